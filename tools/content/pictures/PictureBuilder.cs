/*
 * Turns SVG drawings and the entries of picture lists into PNG files at the matching place under
 * the output folder. Build first gathers each picture as a name, a source and a deferred paint
 * call, so nothing is drawn until the set is known. It then deletes PNG files outside the set and
 * draws the stale ones in parallel through one shared painter.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace ContentTool;

/// <summary>Keeps a folder of PNG files in step with the SVG files and the picture lists under "content".</summary>
public sealed class PictureBuilder(Repository repository)
{
    private readonly SvgPainter _painter = new(repository);

    public void Build(string output)
    {
        var pictures = new Dictionary<string, Picture>();
        foreach (var picture in Drawings().Concat(Repository.Files(repository.Content, "pictures.json").SelectMany(Listed)))
        {
            // The full path serves as the key: a drawing a/b.svg and a list entry b in folder a
            // both lead to a/b.png, and the second stops the build before anything is deleted.
            string file = Path.GetFullPath(Path.Combine(output, Path.GetRelativePath(repository.Content, picture.Name) + ".png"));
            if (!pictures.TryAdd(file, picture))
                throw new ToolException(picture.Source, $"{pictures[file].Source} makes the same picture.");
        }

        foreach (string orphan in Repository.Files(Path.GetFullPath(output), "*.png").Except(pictures.Keys))
            File.Delete(orphan);

        Parallel.ForEach(pictures.Where(pair => IsStale(pair.Key, pair.Value)), pair => Draw(pair.Key, pair.Value));
    }

    private IEnumerable<Picture> Drawings() =>
        from file in Repository.Files(repository.Content, "*.svg")
        select new Picture(Path.ChangeExtension(file, null), file, () => _painter.Paint(XElement.Load(file)));

    private IEnumerable<Picture> Listed(string file)
    {
        var list = Repository.ReadJson<PictureList>(file);
        if (!SKColor.TryParse(list.Ground, out var ground))
            throw new ToolException(file, $"the ground \"{list.Ground}\" is not a colour.");

        return list.Pictures.Select(entry => new Picture(
            Path.Combine(Path.GetDirectoryName(file)!, entry.Key),
            file,
            () => _painter.PaintEmoji(entry.Value, list.Size, list.Padding, ground, list.Contour)));
    }

    private bool IsStale(string file, Picture picture)
    {
        // The list file is the source of all its entries, so one edit there redraws them all. A
        // PNG that does not exist reports a time centuries back and so counts as stale.
        string[] inputs = [picture.Source, typeof(PictureBuilder).Assembly.Location, repository.Package(".package-lock.json")];
        return File.GetLastWriteTimeUtc(file) < inputs.Max(File.GetLastWriteTimeUtc);
    }

    private static void Draw(string file, Picture picture)
    {
        try
        {
            using var bitmap = picture.Paint();
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, png.AsSpan());
        }
        catch (Exception error) when (error is FormatException or XmlException)
        {
            // XML is loaded inside the paint call, so malformed markup surfaces here and gets its
            // source attached.
            throw new ToolException(picture.Source, error.Message);
        }
    }

    /// <param name="Name">Its place in the content folder, without an ending.</param>
    private sealed record Picture(string Name, string Source, Func<SKBitmap> Paint);

    private sealed record PictureList(
        int Size, Dictionary<string, string> Pictures, string Ground = "#00000000", float Padding = 0, float Contour = 0);
}
