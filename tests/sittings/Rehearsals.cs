using Playthrough;
using Tests.Hosting;

namespace Tests.Sittings;

internal static class Rehearsals
{
    /// <summary>A rehearsal whose data folder goes with the test process, however that ends, if the rehearsal was never disposed.</summary>
    public static Rehearsal Of(Options options)
    {
        var rehearsal = new Rehearsal(options);
        Lifeline.RemoveAtTheEnd(rehearsal.Host.DataFolder);
        return rehearsal;
    }
}
