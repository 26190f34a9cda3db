/*
 * Turns an XML resource into a tree of elements by recursion. CloneInto gets the parsed root and
 * hands it to Fill, which applies a node's attributes, then makes, attaches and fills each child
 * in turn. An Instance node is filled twice: first from the template it names, then from its own
 * attributes and children, so a name given on the node replaces the one from the template's root.
 */
using System.Xml;
using System.Xml.Linq;

namespace Engine.UI;

/// <summary>
/// Builds elements from an XML resource. Its root is &lt;Template sheets="…"&gt;; any element takes name, class and style, and
/// &lt;Instance template="…"/&gt; is an element that holds another template.
/// </summary>
public static class Template
{
    /// <summary>A new element that holds the template's elements.</summary>
    public static Element Instantiate(string path) => CloneInto(new Element(), path);

    public static T CloneInto<T>(T host, string path) where T : Element
    {
        var root = Content.Cached(path, Read);
        Fill(host, root, path + ".xml");
        return host;
    }

    private static XElement Read(string path)
    {
        try
        {
            // The line info kept here is what Fault reports for a bad node.
            var root = XElement.Parse(Content.Text(path, ".xml"), LoadOptions.SetLineInfo);
            return root.Name == "Template" ? root : throw Fault(path + ".xml", root, "the root must be <Template>.");
        }
        catch (XmlException error)
        {
            throw new ContentException(path + ".xml", error.Message);
        }
    }

    private static Element Make(XElement node, string file) => node.Name.LocalName switch
    {
        "Instance" => Instantiate(node.Attribute("template")?.Value ?? throw Fault(file, node, "<Instance> names no template.")),
        var tag => World.Current.Overlay.Tags.GetValueOrDefault(tag)?.Invoke()
            ?? throw Fault(file, node, $"<{tag}> is no element."),
    };

    private static void Fill(Element element, XElement node, string file)
    {
        foreach (var attribute in node.Attributes())
        {
            if (!Apply(element, attribute.Name.LocalName, attribute.Value, file))
                throw Fault(file, node, $"<{node.Name}> does not take {attribute}.");
        }

        // Children go into the element's Slot, so those of a Foldout land in its body and those of
        // a ScrollView in its content.
        foreach (var child in node.Elements())
            Fill(element.Slot.Add(Make(child, file)), child, file);
    }

    private static bool Apply(Element element, string attribute, string value, string file)
    {
        switch (attribute)
        {
            case "name":
                element.Name = value;
                return true;
            case "class":
                Array.ForEach(CssValue.Words(value), element.AddClass);
                return true;
            case "sheets":
                Array.ForEach(CssValue.Words(value), element.AddSheet);
                return true;
            case "style":
                element.OwnDeclarations = Declaration.ParseBlock(file, value);
                return true;
            default:
                // Make has already read "template" on an Instance, so it is accepted here without
                // effect. Other names are left to the element, and a false answer makes Fill
                // throw.
                return attribute == "template" || element.SetAttribute(attribute, value);
        }
    }

    private static ContentException Fault(string file, IXmlLineInfo node, string reason) =>
        new(file, $"line {node.LineNumber}: {reason}");
}
