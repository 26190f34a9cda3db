/*
 * Feeds one pacer four frame ends in order, since each rest depends on the frames before it.
 */
using Desktop;

namespace Tests.Hosting;

public class FramePacerTests
{
    [Fact]
    public void OversleepingIsMadeUpForButALongFrameStartsNoRush()
    {
        var pacer = new FramePacer();
        // At 50 frames a second a frame has 20 ms: 27 rests 13 to reach 40, while 500 restarts the
        // count, so 505 rests 15.
        int[] frameEnds = [5, 27, 500, 505];
        Assert.Equal([15, 13, 0, 15], frameEnds.Select(end => pacer.Rest(TimeSpan.FromMilliseconds(end), 50).TotalMilliseconds));
    }
}
