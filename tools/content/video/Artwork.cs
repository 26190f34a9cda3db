/*
 * Loads a named drawing and finds or removes its parts by id, with an error for an id that is
 * absent.
 */
using System.Xml.Linq;

namespace ContentTool;

/// <summary>Takes the interface's drawings apart, so that a video can move their parts.</summary>
internal static class Artwork
{
    public static XElement Drawing(this Repository repository, string name) =>
        XElement.Load(Path.Combine(repository.Content, "UI/Images", name + ".svg"));

    public static XElement Part(this XElement drawing, string id) =>
        drawing.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
        ?? throw new ToolException(id, "the drawing has no part with this id.");

    public static XElement Without(this XElement drawing, params string[] ids)
    {
        var copy = new XElement(drawing);
        // Removes from the copy, so one loaded drawing can be split several ways. Remove gathers
        // the parts before detaching them.
        ids.Select(copy.Part).Remove();
        return copy;
    }
}
