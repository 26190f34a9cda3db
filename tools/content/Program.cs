using ContentTool;

const string Usage = """
    Usage: dotnet run --project tools/content -- COMMAND
      pictures DIR          draws the pictures that are out of date into DIR (the build does this)
    """;

try
{
    switch (args)
    {
        case ["pictures", var output]:
            new PictureBuilder(Repository.Find()).Build(output);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (ToolException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
