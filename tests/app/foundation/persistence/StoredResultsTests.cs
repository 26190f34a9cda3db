/*
 * Pins the stored JSON text of the result records, the argument checks in their constructors, and
 * the choice of the newest result file. AssertStoredAs carries the first test: it compares exact
 * text, once from a record built in code and once after reading that text back. The file test
 * works through one user's folder step by step, so each assertion depends on the files the earlier
 * steps left there.
 */
using Tessarin;
using Tessarin.Ambulo;
using Cartela = Tessarin.Cartela;
using Rotafin = Tessarin.Rotafin;

namespace Tests.Foundation;

public sealed class StoredResultsTests : WorldTest
{
    [Fact]
    public void RecordsKeepTheirStoredFormThroughARoundTrip()
    {
        AssertStoredAs(
            new ResultsModel("u", "os", [new("t", 1.5f, 2, 3, 4, 5, AmbuloPhase.RL_CP)], "es", "AMBULO"),
            """{"User":"u","OperatingSystem":"os","Phases":[{"TimeStamp":"t","TimeDuration":1.5,"Guesses":2,"Failures":3,"""
            + """ "Omissions":4,"Repetitions":5,"Phase":8}],"Lang":"es","GameId":"AMBULO"}""");
        AssertStoredAs(
            new Rotafin.PhaseResultsModel(1, 0.5f, 2, 3, [new(1, 2, 3)], [], ""),
            """{"PhaseNumber":1,"Deviation":0.5,"TimeIniResponse":2,"TimeOverball":3,"CursorPosition":[{"x":1,"y":2,"z":3}],"""
            + """ "HandlePosition":[],"TimeStamp":""}""");
        // NaN has no JSON number, so the average is stored as the string "NaN" and must be read
        // back from it.
        AssertStoredAs(
            new Cartela.ResultsModel("", "t", 9, float.NaN, 7, 2, 1, 8.5f, "es", "CARTELA", "os"),
            """{"User":"","TimeStamp":"t","TimeDuration":9,"AverageTime":"NaN","GameId":"CARTELA","OperatingSystem":"os","""
            + """ "Guesses":7,"Failures":2,"Omissions":1,"Points":8.5,"Lang":"es"}""");
    }

    [Fact]
    public void TheFirstUnsoundArgumentIsNamed()
    {
        (string Name, Func<object> Build)[] cases =
        [
            ("failures", () => new PhaseResultsModel("t", 1, 0, -1, -1, 0, AmbuloPhase.RI_A1)),
            ("phase", () => new PhaseResultsModel("t", 1, 0, 0, 0, 0, (AmbuloPhase)15)),
            ("phases", () => new ResultsModel("u", "os", [], "", "AMBULO")),
            ("timeStamp", () => new Rotafin.PhaseResultsModel(0, 0, 0, -1, [], [], null!)),
            ("points", () => new Cartela.ResultsModel("", "t", 0, 0, 0, 0, 0, -1, "es", "", "os")),
        ];
        Assert.All(cases, one => Assert.Equal(one.Name, Assert.Throws<ArgumentException>(one.Build).Message));
    }

    [Fact]
    public void TheNewestFileIsTheOneWithTheLargestNumber()
    {
        Assert.Throws<DirectoryNotFoundException>(() => Newest());
        // The folder is made for "id" plus a line feed but read as "id", so the path must drop the
        // line feed.
        string folder = DataPersistenceManager.GetGameResultsDirectoryFullPath("id\n", "cartela_results", create: true);
        Assert.Equal("Directory Empty", Assert.Throws<FileNotFoundException>(() => Newest()).Message);
        File.WriteAllText(Path.Combine(folder, "notes.json"), "");
        Assert.Equal("Bad Format", Assert.Throws<FileNotFoundException>(() => Newest()).Message);

        // Only Points is given; the missing Lang has to come back as an empty string, not null.
        File.WriteAllText(Path.Combine(folder, "999.json"), """{ "Points": 1 }""");
        Assert.Equal((1, ""), (Newest().Points, Newest().Lang));
        // The name given to the new file must hold a number above 999, or the older file would
        // still win.
        DataPersistenceManager.PersistCartelaResults(SampleResults.Cards, "id");
        Assert.Equal(SampleResults.Cards, Newest());

        static Cartela.ResultsModel Newest() => DataPersistenceManager.GetPersistedCartelaResults("id");
    }

    private static void AssertStoredAs<T>(T record, string json) where T : struct
    {
        Assert.Equal(json.Replace(" ", ""), DataSerializer.Serialize(record));
        // Spaces are stripped only from the expected text, so the parser also meets the unstripped
        // form. No expected value may contain a space of its own.
        Assert.Equal(json.Replace(" ", ""), DataSerializer.Serialize(DataSerializer.Deserialize<T>(json)));
    }
}
