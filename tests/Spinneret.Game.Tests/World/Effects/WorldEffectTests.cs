/*
 * Checks two kinds of scenery: props that break when the player runs into them, and blots that
 * fade and return to their pool. The prop tests drive physics by setting positions and velocities,
 * the first of them frame by frame. The blot tests read the alpha of the material at set ages to
 * follow the fade.
 */
namespace Spinneret.Game.Tests.World.Effects;

public sealed class WorldEffectTests
{
    [Fact]
    public void Props_stand_when_left_alone_and_break_and_vanish_when_kicked_about()
    {
        using var game = TestGame.At(12, level: 2);
        game.RunSeconds(10);
        var props = game.Session.All<BreakableObject>().ToList();
        Assert.All(props, each => Assert.True(each.IsStanding));

        // Each run at it is one knock, however long the spider then pushes.
        var (prop, knocks) = (props[0], 0);
        for (; knocks < 10 && prop.IsStanding; knocks++)
        {
            // Starts each run three units beyond the prop, as seen from the origin, so that the
            // contact is broken and the next touch counts as a new knock.
            game.Session.PutPlayer(prop.Position + (prop.Position.Normalized() * 3), settleSeconds: 0.2f);
            for (var frame = 0; frame < 40; frame++)
            {
                // Set anew in each frame, because the collision would otherwise slow the spider
                // down.
                game.Player.RigidBody.Velocity = (prop.Position - game.Player.Position).ResetY().Normalized() * 7;
                game.Session.RunFrame();
            }
        }

        // A prop takes 100 points of damage, so a DamageOnHit of 25 would mean four knocks. The
        // loop's limit of 10 keeps an unbreakable prop from hanging the test.
        Assert.Equal(100 / TestGame.Tuning.Nest.Breakable.DamageOnHit, knocks);

        Assert.True(prop.PartsContainer!.Active);
        game.RunSeconds(4);
        Assert.False(prop.Node.Active);
    }

    [Fact]
    public void A_prop_dropped_again_and_again_on_the_ground_does_not_break()
    {
        using var game = TestGame.At(12, level: 2);
        var prop = game.Session.All<BreakableObject>().First();
        var body = prop.Node.Get<Body>()!;

        for (var drop = 0; drop < 8; drop++)
        {
            (prop.Node.Position, body.Velocity) = (prop.Node.Position with { Y = 1.5f }, Vector3.Zero);
            game.RunSeconds(1.5f);
        }

        Assert.True(prop.IsStanding);
    }

    [Fact]
    public void A_blot_fades_back_into_its_pool_and_is_shown_afresh()
    {
        using var game = TestGame.At(12, level: 2);
        var blot = PoolManager.Instance.GetItem<Blot>(PoolType.Other)!;
        var material = blot.Node.GetAllBelow<Visual>().Single().Material;
        var color = material.BaseColor;

        blot.Show(Vector3.Zero);
        game.RunSeconds(5.5f);
        // Partly faded at 5.5 seconds and back in the pool by 6.2.
        Assert.InRange(material.BaseColor.A, 0.1f, 0.6f);
        game.RunSeconds(0.7f);
        Assert.False(blot.IsLive);

        // Readies the same blot for use again; the second Show must bring back the full colour,
        // not the faded one.
        blot.OnSpawn();
        blot.Show(Vector3.Zero);
        Assert.Equal(color, material.BaseColor);
    }

    [Fact]
    public void Blots_left_a_second_apart_fade_in_turn_also_when_the_oldest_is_put_away_early()
    {
        using var game = TestGame.At(12, level: 2);
        var blots = new List<Blot>();
        for (var each = 0; each < 4; each++)
        {
            blots.Add(PoolManager.Instance.GetItem<Blot>(PoolType.Other)!);
            blots[^1].Show(new(each, 0, 0));
            game.RunSeconds(each < 3 ? 1 : 0);
        }

        blots[0].Release();
        game.RunSeconds(3.5f);
        // The blots were shown at 0, 1, 2 and 3 seconds and it is now 6.5, so the last three are
        // 5.5, 4.5 and 3.5 seconds old and only the first of them has begun to fade visibly.
        Assert.Equal([0.4f, 0.9f, 0.9f], blots.Skip(1).Select(Alpha));

        // Now the ages are 7.5, 6.5 and 5.5: two are gone, and the last stands where the first of
        // them stood before.
        game.RunSeconds(2);
        Assert.Equal((false, false, 0.4f), (blots[1].IsLive, blots[2].IsLive, Alpha(blots[3])));

        static float Alpha(Blot blot) => MathF.Round(blot.Node.GetAllBelow<Visual>().Single().Material.BaseColor.A, 1);
    }
}
