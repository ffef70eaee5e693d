/*
 * Sets up the VIP wash: the road and path triggers for its vehicles, the platform with its posts
 * and effects, and the MonsterWash that runs them. Build creates the wash first, then the posts'
 * animator, whose clip calls back into it, and only then passes the wash to VipOffer and to the
 * world's list. The waiting, washing and payout effects are hidden nodes with particles that play
 * on enable, so showing a node is what starts them.
 */
namespace Zorvid.Content;

/// <summary>The VIP platform: a turntable in the VIP road, ringed by spray posts that rise out of the ground for a wash.</summary>
public static class VipSite
{
    private const float WashSeconds = 3;
    private const float PostSeconds = 0.4f;

    public static void Build(World world)
    {
        world.Queue.MonsterTruckSpline = world.Place(SitePlan.VipRoad);
        // Each call adds one more trigger to these vehicles, so Build should run once for a
        // spawner.
        foreach (var vehicle in (CarController[])[world.Spawner.vipMonsterTruck, world.Spawner.vipSportsCar, world.Spawner.tank])
            vehicle.follower.Triggers.Add(new PathTrigger(CarController.VipPlatformShare));

        var site = world.Root.AddChild("VIP platform", SitePlan.VipPlatform);
        site.AddModel("Floor", VipModel.Floor, shadow: Shadow.None);
        site.AddModel("Surround", VipModel.Surround);
        // Lifts the three effect nodes by the tuned offset; whatever needs a height above the site
        // itself must subtract it, as the nozzles do.
        var overPlatform = new Vector3(0, world.LevelData.VipUpOffset, 0);
        var wash = site.Add(new MonsterWash
        {
            shopTime = WashSeconds,
            platform = AddTurntable(site),
            waitEffect = AddWaitEffect(site.AddChild("Waiting", overPlatform)),
            WashEffect = AddWashEffect(site.AddChild("Washing", overPlatform)),
            MoneyEffect = AddMoneyEffect(site.AddChild("Payout", overPlatform)),
            DollarFadeEffect = Ui.PayoutLabel(site),
        });
        // Assigned afterwards because the rising clip binds wash.StartWashEffect, which needs the
        // wash to exist.
        wash.WashAnimator = AddPosts(site, wash);
        VipOffer.Build(world.Parts, wash);
        world.Parts.Washes.monsterWash[world.Index] = wash;
    }

    /// <summary>The rules lift and spin the platform along its local z, so its mount is tipped to make that the upright.</summary>
    private static Node AddTurntable(Node site)
    {
        var mount = site.AddChild("Mount");
        mount.LocalEuler = new Vector3(-90, 0, 0);
        var platform = mount.AddChild("Turntable");
        // Turns the model back by the 90 degrees its mount is tipped, so it lies as modelled while
        // the platform's z points up.
        platform.AddModel("Model", VipModel.Turntable, shadow: Shadow.None).Node.LocalEuler = new Vector3(90, 0, 0);
        return platform;
    }

    private static Animator AddPosts(Node site, MonsterWash wash)
    {
        var posts = site.AddModel("Spray posts", VipModel.SprayPosts, shadow: Shadow.None).Node;
        // Sinks the posts before any clip has run; otherwise they would stand raised until the
        // first wash.
        Raise(0);
        // Share 0 puts the posts PostTravel below their place and share 1 level with it. OutBack
        // passes 1 before it settles, so they briefly rise too high: a share of 1.1 is a tenth of
        // the travel above. Sinking takes twice as long, 0.8 seconds, without overshoot.
        var up = new Clip(PostSeconds, share => Raise(Ease.OutBack(share))) { Events = [(0.7f, wash.StartWashEffect)] };
        var down = new Clip(2 * PostSeconds, share => Raise(1 - Ease.InOut(share)));
        return site.Add(new Animator().On(MonsterWash.UpTrigger, up).On(MonsterWash.DownTrigger, down));

        void Raise(float share) => posts.LocalPosition = new Vector3(0, (share - 1) * VipModel.PostTravel, 0);
    }

    private static Node AddWaitEffect(Node effect)
    {
        effect.AddParticles("Twinkle", Effects.Sparkles with { Rate = 14, Area = new(16, 9, 16) }, new(0, 5, 0), playOnEnable: true);
        var coin = effect.AddModel("Coin", VipModel.Coin, shadow: Shadow.None).Node;
        effect.Add(new Motion(time =>
        {
            // The absolute sine makes the coin bounce between 19 and 21.5, with a sharp turn at
            // the bottom, instead of floating through it.
            coin.LocalPosition = new Vector3(0, 19 + 2.5f * MathF.Abs(MathF.Sin(time * 3)), 0);
            coin.LocalEuler = new Vector3(0, Markers.FacingCamera + 22 * MathF.Sin(time * 2), 0);
            coin.LocalScale = new Vector3(Ease.OutBack(time * 3));
        }));
        return effect.Hidden();
    }

    private static Node AddWashEffect(Node effect)
    {
        foreach (var post in VipModel.Posts)
        {
            var nozzle = effect.AddParticles("Jet", Effects.Jet with { Velocity = new(0, 3, 21), EndSize = 1.8f }, playOnEnable: true).Node;
            // Takes off the effect node's own lift, so the jet leaves at nozzle height: a nozzle
            // at 6 under a lift of 2 gets a local height of 4. The line after next aims it from
            // the post back at the centre.
            nozzle.LocalPosition = post with { Y = VipModel.NozzleHeight - effect.LocalPosition.Y };
            nozzle.Forward = -post;
        }
        var foam = Effects.Foam with { Rate = 70, Area = new(11, 6, 11), EndSize = 3.6f };
        effect.AddParticles("Foam", foam, new(0, 5, 0), playOnEnable: true);
        effect.AddParticles("Bubbles", Effects.Bubbles with { Rate = 12, Area = new(14, 4, 14) }, new(0, 6, 0), playOnEnable: true);
        return effect.Hidden();
    }

    private static Node AddMoneyEffect(Node effect)
    {
        // Works on a changed copy, so the notes that other payouts use keep their own burst and
        // spread.
        var notes = Effects.Notes with { Burst = 40, Lifetime = 1.6f, Spread = new(24, 12, 24) };
        effect.AddParticles("Notes", notes, new(0, 8, 0), playOnEnable: true);
        effect.AddParticles("Confetti", Effects.Confetti, new(0, 6, 0), playOnEnable: true);
        return effect.Hidden();
    }
}
