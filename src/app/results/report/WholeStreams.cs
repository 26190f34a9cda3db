using System.IO.Compression;
using PdfSharp.Pdf;
using PdfSharp.Pdf.IO;

namespace Tessarin.Results;

/// <summary>
/// The PDF writer ends each compressed stream without its last block and checksum. Readers still get every byte, but a
/// strict one warns of a damaged file, so the report is read back and each such stream compressed again, whole.
/// </summary>
internal static class WholeStreams
{
    public static void Save(PdfDocument document, string path)
    {
        using var written = new MemoryStream();
        document.Save(written, closeStream: false);
        using var copy = PdfReader.Open(written, PdfDocumentOpenMode.Modify);
        foreach (var dictionary in copy.Internals.GetAllObjects().OfType<PdfDictionary>())
        {
            if (dictionary.Stream is { } stream && dictionary.Elements.GetName(PdfDictionary.PdfStream.Keys.Filter) == "/FlateDecode")
                stream.Value = Recompressed(stream.Value);
        }

        PrivateFiles.Write(path, file => copy.Save(file, closeStream: false));
    }

    private static byte[] Recompressed(byte[] stream)
    {
        using var plain = new MemoryStream();
        using (var inflater = new ZLibStream(new MemoryStream(stream), CompressionMode.Decompress))
            inflater.CopyTo(plain);

        using var packed = new MemoryStream();
        using (var deflater = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            plain.WriteTo(deflater);
        return packed.ToArray();
    }
}
