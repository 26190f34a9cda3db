using System.Runtime.InteropServices;
using System.Text;

namespace ContentTool;

/// <summary>Records the clips that are missing or stale, and removes those that nothing asks for.</summary>
internal sealed class Narrator(Repository repository, string voiceFolder)
{
    private const int Rate = 16_000;

    // The voice clips at its default volume. The tags stay open: closing them adds a pause and a click.
    private const string Delivery = """<volume level="50"><speed level="92">""";

    public void Record()
    {
        var script = new NarrationScript(repository.Content);
        NarrationLine[] wanted = [.. script.Unrecorded];
        string[] orphans = [.. script.Orphans];
        Parallel.ForEach(wanted, Record);
        Array.ForEach(orphans, File.Delete);
        Console.WriteLine($"{wanted.Length} of {script.Lines.Count} clips recorded, {orphans.Length} removed.");
    }

    private void Record(NarrationLine line)
    {
        byte[] text = Encoding.UTF8.GetBytes(Delivery + line.Spoken);
        string engine = Path.Combine(repository.Root, "tools/content/sound/speak.js");
        var raw = MemoryMarshal.Cast<byte, short>(Command.Run("node", [engine, voiceFolder], input => input.Write(text)));
        var speech = new Sound(Array.ConvertAll(raw.ToArray(), sample => sample / 32768f), Rate).WithShortPauses();
        if (speech.Samples.Length == 0)
            throw new ToolException(line.Says, "the text has nothing to say.");

        speech.AtLoudness(-19).Save(line.File, $"{NarrationLine.FingerprintTag}={line.Fingerprint}");
        Console.WriteLine($"{speech.Seconds,5:0.0} s  {line.Says}: {line.Spoken}");
    }
}
