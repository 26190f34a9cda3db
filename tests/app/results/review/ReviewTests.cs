/*
 * Checks the countdown that leads to the store's review prompt, using a store that counts its
 * calls and answers with chosen errors. The activator runs the countdown, after which the store is
 * asked for a review and then to launch it.
 */
using Engine.Headless;

namespace Tests.Results;

public sealed class ReviewTests : WorldTest
{
    /// <summary>
    /// A failed request stops before the launch, and a failed launch sends no analytics event.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.None, ReviewError.None, 1, 1)]
    [InlineData(ReviewError.None, ReviewError.StoreUnavailable, 1, 0)]
    [InlineData(ReviewError.StoreUnavailable, ReviewError.None, 0, 0)]
    public void ThePromptComesOnceAfterAWholeCountdown(ReviewError request, ReviewError launch, int launches, int events)
    {
        var store = new Store(request, launch);
        Host.Review = store;
        Scene.Add(new AnalyticsManager());
        Scene.Add(new InAppReviewController());
        var activator = Scene.Add(new InAppReviewActivator());

        CountDown(seconds: 9);
        // Starting again resets the time: 9 and 9 make 18 seconds, yet no single countdown of 10
        // has run out.
        CountDown(seconds: 9);
        Assert.Equal(0, store.Requests);

        CountDown(seconds: 11);
        // A second whole countdown must not ask again, so Requests stays at 1.
        CountDown(seconds: 11);
        Assert.Equal((1, launches, events), (store.Requests, store.Launches, ((RecordedAnalytics)Host.Analytics).Events.Count));

        void CountDown(int seconds)
        {
            activator.StartCountdownToShowAppReview(10);
            Seconds(seconds);
        }
    }

    private sealed class Store(ReviewError request, ReviewError launch) : IReviewService
    {
        public int Requests { get; private set; }

        public int Launches { get; private set; }

        public Task<(ReviewError Error, ReviewInfo? Info)> Request()
        {
            Requests++;
            // The info comes back even with an error, so the error alone must prevent the launch.
            return Task.FromResult((request, (ReviewInfo?)new("token")));
        }

        public Task<ReviewError> Launch(ReviewInfo info)
        {
            Launches++;
            return Task.FromResult(launch);
        }
    }
}
