/*
 * Checks what start-up waits for and what it writes once. The loading test drives a host by hand
 * with services that answer only when told to, in either order; the launch test configures one
 * device twice. The device is shared by the methods of a test and disposed after it.
 */
namespace Zorvid.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_scene_waits_for_both_the_configuration_and_the_privacy_service(bool privacyFirst)
    {
        var late = new LateServices();
        // One object plays both services, so the test decides when each of them answers.
        var services = device.Platform.Services(device.Folder) with { Web = late, Privacy = late };
        var host = new Host(new ZorvidApp(), services, new Screen(540, 960), seed: 1);
        var bar = host.ActiveScene.FindAll<LevelLoader>().Single().progress;

        Arrive(privacyFirst);
        // The bar tells the two waits apart: it stands at 0.9 once only the configuration has
        // come, and at 0 when only privacy has.
        Assert.Equal((0, privacyFirst ? 0 : 0.9f), (host.ActiveScene.Index, bar.FillAmount));
        Arrive(!privacyFirst);
        Assert.Equal((GameScene.Index, null), (host.ActiveScene.Index, host.FirstFault));

        void Arrive(bool privacy)
        {
            (privacy ? late.Initialise : (Action)late.Deliver)();
            for (int frame = 0; frame < 30; frame++)
                host.Step();
        }
    }

    [Fact]
    public void The_first_launch_is_stamped_once()
    {
        var first = device.Configure().Save.firstLaunchTime;
        // The clock moves on a day, so a second stamp would differ from the first.
        device.Platform.UtcNow += TimeSpan.FromDays(1);

        Assert.NotEqual(DateTime.MinValue, first);
        Assert.Equal(first, device.Configure().Save.firstLaunchTime);
    }

    private sealed class LateServices : IWeb, IPrivacy
    {
        private readonly TaskCompletionSource<WebReply> reply = new();
        private Action? waiting;
        private bool ready;

        public Task<WebReply> Get(string address, TimeSpan timeout) => reply.Task;

        public void Deliver() => reply.SetResult(new WebReply("{}", null));

        /// <summary>
        /// Works in either order: a callback registered after Initialise runs at once, an earlier
        /// one is kept until Initialise runs it.
        /// </summary>
        public void WhenInitialised(Action initialised)
        {
            waiting = initialised;
            if (ready)
                initialised();
        }

        public void Initialise()
        {
            ready = true;
            waiting?.Invoke();
        }

        public void OpenMenu() => throw new NotSupportedException();
    }
}
