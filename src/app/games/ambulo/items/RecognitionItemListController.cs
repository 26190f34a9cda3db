namespace Tessarin.Ambulo;

public enum ElementList { None = -1, ListA, ListB, All, Tutorial }

/// <param name="Listed">In the order they are met, with the goal zone last.</param>
/// <param name="Unlisted">
/// The other objects along the route. They come and go with the list and answer a touch as its items do, so that nothing but
/// memory tells the two apart; they are never counted.
/// </param>
public sealed record RouteItems(RecognitionItem[] Listed, RecognitionItem[] Unlisted)
{
    public IEnumerable<RecognitionItem> All => Listed.Concat(Unlisted);
}

/// <summary>Shows one phase's items at a time, and counts what was touched of them.</summary>
public sealed class RecognitionItemListController(RouteItems listA, RouteItems listB, RouteItems listTutorial) : Component
{
    public static List<RecognitionItem> GetCorrectElements(
        IEnumerable<RecognitionItem> recognitionList, ElementType[]? correctTypes) =>
        [.. recognitionList.Where(item => correctTypes?.Contains(item.GetElementData().Type) ?? true)];

    /// <summary>Clears every item's counts. An automatic walk goes without its goal zone.</summary>
    public void ActivateElements(ElementList elementList, bool isAuto)
    {
        foreach (var item in listA.All.Concat(listB.All).Concat(listTutorial.All))
            item.Deactivate();

        Logger.Log(nameof(RecognitionItemListController), $"Activating Item list: {elementList}");
        var shown = elementList switch
        {
            ElementList.ListA => OfWalk(listA),
            ElementList.ListB => OfWalk(listB),
            ElementList.All => listA.All.Concat(listB.All),
            ElementList.Tutorial => listTutorial.All,
            _ => [],
        };
        foreach (var item in shown)
            item.Activate();

        IEnumerable<RecognitionItem> OfWalk(RouteItems items) => items.Listed.SkipLast(isAuto ? 1 : 0).Concat(items.Unlisted);
    }

    public RecognitionItem[] GetList(ElementList list) => list switch
    {
        ElementList.ListA => listA.Listed,
        ElementList.ListB => listB.Listed,
        ElementList.Tutorial => listTutorial.Listed,
        _ => [],
    };

    /// <summary>Without <paramref name="correctTypes"/> every item of the list is a correct one.</summary>
    public int GetCorrect(ElementList list, ElementType[]? correctTypes) =>
        GetCorrectElements(GetList(list), correctTypes).Count(item => item.Touched);

    public int GetIncorrect(ElementList list, ElementType[]? correctTypes) =>
        GetCorrect(list, null) - GetCorrect(list, correctTypes);

    /// <summary>Without <paramref name="correctTypes"/> the goal zone is always one of them.</summary>
    public int GetOmissions(ElementList list, ElementType[]? correctTypes) =>
        GetCorrectElements(GetList(list), correctTypes).Count(item => !item.Touched);

    public int GetRepeated(ElementList list) => GetList(list).Sum(item => item.TimesRepeated);

    protected override void OnStart() => ActivateElements(ElementList.None, isAuto: false);
}
