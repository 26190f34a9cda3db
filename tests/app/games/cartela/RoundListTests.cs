/*
 * Checks how XML lists become rounds and whether the game's own lists are fair. The first tests
 * build small lists with the Round and Card helpers and pass them through ParseTest or ParseXML
 * and CreateRound. The later ones read elements-example and elements-test themselves, so an edit
 * to that content can fail them without any change of code.
 */
using System.Xml;
using Tessarin.Cartela;
using static Tessarin.Cartela.TestDataSerializer;

namespace Tests.PhotoCards;

public sealed class RoundListTests : CartelaTest
{
    /// <summary>
    /// Shared by three cases: a fraction, a number beyond the int maximum of 2147483647, and an
    /// element with no value at all.
    /// </summary>
    private const string BadValue = "Parsing XML: Could not parse int value of Value node.";

    /// <summary>
    /// Each row holds the list, the exception and a part of its message. An empty part matches any
    /// message, so the unclosed tag is checked by type alone. The row with a card inside a b
    /// element counts 4, which shows that cards are counted at any depth.
    /// </summary>
    public static TheoryData<string?, Type, string> BadLists => new()
    {
        { null, typeof(FileNotFoundException), "null. From path: [ Cartela/Data/TokenLists/elements-test ]" },
        { "<round>", typeof(XmlException), "" },
        { Round(Card("0"), Card("1")), typeof(FormatException), "Element count = 2" },
        { Round(Card("0"), Card("1"), Card("0"), $"<b>{Card("0")}</b>"), typeof(FormatException), "Element count = 4" },
        { Round(Card("0"), Card("1.0"), Card("0")), typeof(FormatException), BadValue },
        { Round(Card("0"), Card("9999999999"), Card("0")), typeof(FormatException), BadValue },
        { Round("<element />", Card("1"), Card("0")), typeof(FormatException), BadValue },
        { Round(Card("0"), Card("1", "yeti"), Card("0")), typeof(FileNotFoundException), "[ Cartela/CardImages/yeti ]" },
        { Round(Card("0"), Card("1", ""), Card("0")), typeof(FileNotFoundException), "Loading Texture resource returned null." },
    };

    [Theory]
    [MemberData(nameof(BadLists))]
    public void A_bad_list_fails_with_its_reason(string? list, Type kind, string reason)
    {
        ReplaceContent(RealList, list);

        // Assert.Throws wants exactly this type, not a derived one. A FormatException must also
        // leave its reason in the log as an error.
        Assert.Contains(reason, Assert.Throws(kind, () => ParseTest("elements-test", isTutorial: false)).Message);
        if (kind == typeof(FormatException))
            ExpectError(reason);
    }

    [Theory]
    [InlineData(" 1 ", "0", CardType.Left)]
    [InlineData("-1", "+1", CardType.Right)]
    [InlineData("2", "5", CardType.Left)]
    [InlineData("0", "0", CardType.None)]
    public void The_values_choose_the_answer(string left, string right, CardType expected)
    {
        // A side is correct when its value is above zero, and the left is preferred: 2 against 5
        // gives Left although 5 is larger. With 0 on both sides the answer is None, and a warning
        // is logged.
        var round = CreateRound(ParseXML(Round(Card("1"), $"<answers>{Card(left)}{Card(right)}</answers>")).Single());

        Assert.Equal((expected, ""), (round.CorrectCard, round.CorrectExplanation));
        Assert.Equal(expected == CardType.None, Warnings.Any(warning => warning.Contains("Unknown correct answer")));
    }

    [Fact]
    public void Practice_has_spoken_feedback_and_the_test_has_none()
    {
        RoundData[] practice = ParseTest("elements-example", true).Rounds, real = ParseTest("elements-test", false).Rounds;
        var spoken = SoundEntry.ReadTable("Cartela").ToDictionary(sound => sound.Name, sound => sound.Says);

        Assert.Equal((3, 51), (practice.Length, real.Length));
        // A key without an entry in the sound table fails here too, because the dictionary's
        // indexer throws.
        Assert.All(practice.SelectMany(Feedback), key => Assert.Equal("Cartela/" + key, spoken[key]));
        Assert.All(real.SelectMany(Feedback), key => Assert.Equal("", key));

        static string[] Feedback(RoundData round) => [round.CorrectExplanation, round.IncorrectExplanation];
    }

    [Fact]
    public void Every_round_has_its_own_reference_and_one_answer()
    {
        // Both lists are joined so that a reference used in practice cannot come back in the test.
        Round[] rounds =
            [.. ParseXML(LoadXMLFromFilename("elements-example")), .. ParseXML(LoadXMLFromFilename("elements-test"))];

        Assert.Distinct(rounds.Select(round => round.ElementTop.IdName));
        Assert.All(rounds, round =>
        {
            Assert.Distinct([round.ElementTop.IdName, round.ElementLeft.IdName, round.ElementRight.IdName]);
            // Exactly one side may be positive, which rules out both 2 against 5 and 0 against 0.
            Assert.NotEqual(round.ElementLeft.Value > 0, round.ElementRight.Value > 0);
        });
    }

    [Fact]
    public void The_side_of_the_answer_cannot_be_guessed()
    {
        // The first letter of the enum name, L or R, stands for each round, giving a string of 51
        // letters.
        string sides = string.Concat(ParseTest("elements-test", false).Rounds.Select(round => $"{round.CorrectCard}"[0]));

        Assert.InRange(sides.Count('L'), 24, 27);
        // Below, Zip stops at the shorter string: a lag of 1 compares 50 pairs, of which 18 to 32
        // may match, and a lag of 6 compares 45.
        Assert.DoesNotMatch("LLLL|RRRR", sides);

        // Neither copying nor reversing the answer of a few rounds ago does much better than chance.
        for (int lag = 1; lag <= 6; lag++)
            Assert.InRange(sides.Zip(sides[lag..]).Average(pair => pair.First == pair.Second ? 1.0 : 0), 0.35, 0.65);
    }
}
