namespace UIComponents;

/// <summary>A heading that unfolds its content. It starts closed.</summary>
public sealed class FoldoutSection : Element
{
    public FoldoutSection()
    {
    }

    public FoldoutSection(string foldoutHeader, Element foldoutContent)
    {
        Template.CloneInto(this, "UI/Templates/foldout-section").Get<Foldout>().Text = foldoutHeader;
        Get("foldout-content").Add(foldoutContent);
    }

    /// <summary>Adds one section for each entry, with a rule between every two.</summary>
    public static void AddAll(Element list, IEnumerable<(string Header, IEnumerable<string> Paragraphs)> entries)
    {
        foreach (var (index, (header, paragraphs)) in entries.Index())
        {
            if (index > 0)
                list.Add(FieldSeparator.Create());

            var content = new Element();
            foreach (string paragraph in paragraphs)
                content.Add(new Label(paragraph));
            list.Add(new FoldoutSection(header, content));
        }
    }
}

public static class FieldSeparator
{
    public static Element Create() => new("field-separator") { Name = "field-separator" };
}

/// <summary>A row of a checklist.</summary>
public sealed class ToggleSection : Element
{
    public ToggleSection()
    {
    }

    public ToggleSection(bool required, string localizedText)
    {
        IsRequired = required;
        Template.CloneInto(this, "UI/Templates/toggle-section");
        m_Toggle.Caption = localizedText;
    }

    public bool IsRequired { get; }

    public Toggle m_Toggle => Get<Toggle>();

    public bool Checked() => m_Toggle.Value;
}

/// <summary>A panel that takes the size of its content.</summary>
public sealed class ResponsiveBox : Element
{
    public ResponsiveBox()
    {
    }

    public ResponsiveBox(Element content) =>
        Template.CloneInto(this, "UI/Templates/ResponsiveBox/responsive-box").Get("content").Add(content);
}
