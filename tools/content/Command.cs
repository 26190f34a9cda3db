using System.ComponentModel;
using System.Diagnostics;

namespace ContentTool;

/// <summary>Runs the other programs that the tool relies on. Their complaints go straight to standard error.</summary>
internal static class Command
{
    /// <returns>What the program wrote to its standard output.</returns>
    public static byte[] Run(string program, IEnumerable<string> arguments, Action<Stream> writeInput)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            using var output = new MemoryStream();
            var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
            using (var input = process.StandardInput.BaseStream)
                writeInput(input);

            reading.Wait();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new ToolException(program, $"it ended with code {process.ExitCode}.");
            return output.ToArray();
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            throw new ToolException(program, error.Message);
        }
    }

    /// <summary>Encodes a file, the same bytes for the same input. It appears only once it is whole.</summary>
    public static void Ffmpeg(IEnumerable<string> arguments, string file, Action<Stream> writeInput)
    {
        string draft = Path.Combine(Path.GetTempPath(), Guid.NewGuid() + Path.GetExtension(file));
        try
        {
            Run("ffmpeg", ["-loglevel", "error", .. arguments, "-bitexact", draft], writeInput);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
