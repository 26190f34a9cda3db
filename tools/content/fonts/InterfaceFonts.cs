namespace ContentTool;

/// <summary>The interface's two faces as the program and the report use them, and as the pictures letter their text.</summary>
public static class InterfaceFonts
{
    private static readonly (string Style, string Name)[] Faces = [("400Regular", "Interface-Regular"), ("700Bold", "Interface-Bold")];

    public static byte[] Read(Repository repository, string style) => PlainZero.Apply(File.ReadAllBytes(
        repository.Package($"@expo-google-fonts/atkinson-hyperlegible-next/{style}/AtkinsonHyperlegibleNext_{style}.ttf")));

    public static void Write(Repository repository, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (style, name) in Faces)
            File.WriteAllBytes(Path.Combine(folder, name + ".ttf"), Read(repository, style));
    }
}
