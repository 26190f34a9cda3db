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
