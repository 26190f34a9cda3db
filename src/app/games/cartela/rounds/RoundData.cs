namespace Tessarin.Cartela;

public enum CardType { None = -1, Left, Right }

public readonly record struct CardData(Texture? Illustration, string TextNameKey)
{
    public override string ToString() => "Tessarin.Cartela.CardData";
}

/// <summary>Each explanation is both a key of the game's strings and the name of a sound; it may be empty.</summary>
public readonly record struct RoundData(
    CardData TopCard, CardData LeftCard, CardData RightCard, CardType CorrectCard,
    string CorrectExplanation, string IncorrectExplanation);

public readonly record struct TestRounds(RoundData[] Rounds, bool IsTutorial);
