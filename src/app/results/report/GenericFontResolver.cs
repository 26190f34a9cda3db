using PdfSharp.Fonts;

/// <summary>Serves the PDF writer its fonts from the resources. A face is a family and a style, as in "OpenSans-Bold".</summary>
public sealed class GenericFontResolver : IFontResolver
{
    public const string FONTS_RESOURCE_DIRECTORY = "Fonts";
    public const string OpenSans = "OpenSans", ComicSansMS = "ComicSansMS", Courier = "Courier", CourierNew = "CourierNew";
    public const string CorvaneSharpSans = "CorvaneSharpSans", CorvaneOne = "CorvaneOne";
    public const string DefaultFace = OpenSans;

    // The writer takes one resolver for the whole process and refuses another once a font has been made.
    private static readonly Lazy<IFontResolver> s_installed =
        new(() => GlobalFontSettings.FallbackFontResolver = new GenericFontResolver());

    public static void Install() => _ = s_installed.Value;

    public static List<string> GetKnownFamilies() => [OpenSans, ComicSansMS, CorvaneSharpSans, CorvaneOne, Courier, CourierNew];

    public static bool IsResolvableFamilyName(string familyName) => GetKnownFamilies().Contains(familyName);

    public static bool IsResolvableFaceName(string faceName) => GetKnownFamilies().Any(faceName.Contains);

    public FontResolverInfo ResolveTypeface(string familyName, bool bold, bool italic)
    {
        if (!IsResolvableFamilyName(familyName))
            return new FontResolverInfo(DefaultFace);

        string face = familyName + (bold, italic) switch
        {
            (true, true) => "-BoldItalic",
            (false, true) => "-Italic",
            (true, false) => "-Bold",
            (false, false) => "-Regular",
        };
        Logger.Log(this, face);
        return new FontResolverInfo(face);
    }

    /// <summary>
    /// A bold or italic face that is missing or cannot be read gives way to the regular one. A regular face that cannot be
    /// read is an error.
    /// </summary>
    public byte[] GetFont(string faceName)
    {
        string face = IsResolvableFaceName(faceName) ? faceName : OpenSans + "-Regular";
        if (face.Contains("Bold") || face.Contains("Italic"))
        {
            Logger.Log(this, "Loading " + PathOf(face));
            try
            {
                return Content.Bytes(PathOf(face), ".ttf");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ContentException)
            {
                Logger.LogWarning(this, $"Could not load {PathOf(face)}: {error.Message} Using the regular face.");
                face = face.Split('-')[0] + "-Regular";
            }
        }

        Logger.Log(this, PathOf(face));
        return Content.Bytes(PathOf(face), ".ttf");
    }

    private static string PathOf(string face) => $"{FONTS_RESOURCE_DIRECTORY}/{face}";
}
