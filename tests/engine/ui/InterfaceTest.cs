namespace Tests.Interface;

public abstract class InterfaceTest : WorldTest
{
    /// <summary>Opens a document with the given template body and style sheet.</summary>
    protected Element Show(string xml, string css = "")
    {
        ReplaceContent("page.xml", $"<Template sheets='page'>{xml}</Template>");
        ReplaceContent("page.css", css);
        var document = Scene.Add(new Document("page"));
        Frames();
        return document.Root;
    }
}
