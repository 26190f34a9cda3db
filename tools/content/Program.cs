/*
 * Picks a content job from the command line and runs it on the checkout that Repository.Find
 * returns. The patterns match the whole argument list, so a missing or extra argument leads to the
 * usage text. The exit code is 0 for success, 1 for a ToolException and 2 for a wrong command.
 */
using ContentTool;

const string Usage = """
    Usage: dotnet run --project tools/content -- COMMAND
      fonts DIR             writes the interface fonts, with a plain zero, into DIR (the build does this)
      pictures DIR          draws the pictures that are out of date into DIR (the build does this)
      narrate --voice DIR   records the narration that is missing or stale, with the voice files in DIR
      effects               synthesises the sound effects
      videos                makes the splash and background videos
    """;

// The filter looks at the inner exception first; a ToolException carries none and is matched
// itself. Other exceptions pass through uncaught.
try
{
    switch (args)
    {
        case ["fonts", var output]:
            InterfaceFonts.Write(Repository.Find(), output);
            return 0;
        case ["pictures", var output]:
            new PictureBuilder(Repository.Find()).Build(output);
            return 0;
        case ["narrate", "--voice", var voice]:
            new Narrator(Repository.Find(), voice).Record();
            return 0;
        case ["effects"]:
            Chimes.SaveEffects(Repository.Find());
            return 0;
        case ["videos"]:
            SplashVideo.Save(Repository.Find());
            BackgroundVideo.Save(Repository.Find());
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when ((error.InnerException ?? error) is ToolException fault)
{
    // A parallel loop wraps what its body throws.
    Console.Error.WriteLine(fault.Message);
    return 1;
}
