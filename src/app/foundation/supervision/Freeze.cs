/// <summary>Holds the time scale at 0 for as long as any reason stands, so that closing a popup does not end a pause.</summary>
public static class Freeze
{
    public enum Reason { Popup, Pause, NoRoom }

    public static void Set(Reason reason, bool stands)
    {
        var reasons = World.Local<HashSet<Reason>>();
        if (stands)
            reasons.Add(reason);
        else
            reasons.Remove(reason);
        Clock.Scale = reasons.Count == 0 ? 1 : 0;
    }
}
