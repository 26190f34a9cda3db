/*
 * Defines the test as rows of data: two opening phases that both lead to WalkAuto_1, then twelve
 * walks made by Guided and Recall. The phase controller turns the rows into Phase objects and
 * follows their DefaultNextPhase links, so those links, not the array positions, decide the order
 * of play.
 */
using static Tessarin.Ambulo.AmbuloPhase;
using static Tessarin.Ambulo.ElementList;
using static Tessarin.Ambulo.WalkRoute;

namespace Tessarin.Ambulo;

/// <summary>The keys of an instructions page, and the name of its narration. No page reads the button's key.</summary>
public readonly record struct MissionStartScreenStrings
{
    /// <summary>
    /// The five arguments are plain strings, so a swapped pair still compiles. The properties are
    /// declared in a different order from these parameters.
    /// </summary>
    public MissionStartScreenStrings(string mainText, string header, string overHeader, string continueButton, string audioKey) =>
        (ContinueButton, Header, OverHeader, MainText, AudioKey) = (continueButton, header, overHeader, mainText, audioKey);

    public string ContinueButton { get; }
    public string Header { get; }
    public string OverHeader { get; }
    public string MainText { get; }
    public string AudioKey { get; }
}

/// <param name="CorrectElements">The types that the user is asked for; null when every item of the list is.</param>
public readonly record struct PhaseData(
    AmbuloPhase PhaseType, AmbuloPhase DefaultNextPhase, ElementList Elements, WalkRoute Route, ElementType[]? CorrectElements,
    MissionStartScreenStrings SlideStringKeys, bool IsAuto);

/// <summary>The test's protocol. The classifier reads the walks by position, so their order is fixed.</summary>
public static class PhaseTable
{
    /// <summary>
    /// Has to match the number of Guided and Recall rows, 3 + 9, since GetPhaseInt gives no number
    /// to a walk above it.
    /// </summary>
    public const int Walks = 12;

    /// <summary>
    /// Builds a new array at each read, so changing a returned one leaves the table as it was.
    /// </summary>
    public static PhaseData[] Rows =>
    [
        new(AmbuloPhase.None, WalkAuto_1, All, WalkRoute.None, null, new("", "", "OVERHEADER_MISSION", "START", ""), false),
        new(AmbuloPhase.TUTORIAL, WalkAuto_1, Tutorial, WalkRoute.TUTORIAL, null,
            new("TUTORIAL", "TUTORIAL", "OVERHEADER_MISSION", "PLAY_TUTORIAL", ""), false),
        Guided(WalkAuto_1, ListA, Walk_1, "HEADER_FIRST"),
        Recall(RI_A1, ListA, Walk_1_B),
        Guided(WalkAuto_2, ListA, Walk_1),
        Recall(RI_A2, ListA, Walk_1_B),
        Recall(RI_A3, ListA, Walk_1_B),
        Guided(WalkAuto_3, ListB, Walk_2),
        Recall(RI_B1, ListB, Walk_2_B),
        Recall(RL_CP, ListA, Walk_1_B),
        Recall(RCL_CP1, ListA, Walk_1_B, [ElementType.Furniture]),
        Recall(RCL_CP2, ListA, Walk_1_B, [ElementType.Profession]),
        Recall(RCL_CP3, ListA, Walk_1_B, [ElementType.Vehicle]),
        Recall(RCL_CP4, ListA, Walk_1_B, [ElementType.Business]),
    ];

    /// <summary>
    /// The successor is the enum value plus one, so the enum must number the walks in playing order
    /// without gaps.
    /// </summary>
    private static PhaseData Guided(AmbuloPhase walk, ElementList list, WalkRoute route, string header = "AUTOMATIC_HEADER") =>
        new(walk, walk + 1, list, route, null, Keys((int)walk, header), IsAuto: true);

    private static PhaseData Recall(AmbuloPhase walk, ElementList list, WalkRoute route, ElementType[]? asked = null) =>
        new(walk, walk + 1, list, route, asked, Keys((int)walk, "MANUAL_HEADER"), IsAuto: false);

    /// <summary>
    /// Walk 3 gives PHASE_3_EXPLANATION, PHASE_3_HEADER and WALK_03; the narration name alone is
    /// padded to two digits.
    /// </summary>
    private static MissionStartScreenStrings Keys(int number, string header) =>
        new($"PHASE_{number}_EXPLANATION", header, $"PHASE_{number}_HEADER", "START", $"WALK_{number:00}");
}
