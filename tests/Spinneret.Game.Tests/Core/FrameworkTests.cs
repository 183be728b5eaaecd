/*
 * Checks the building blocks the game rests on: the singleton rule, pools, health, events, number
 * and colour conversion, and sound. Tests that need nodes and time hang them under the root of a
 * TestStage and advance it frame by frame; the others call the code directly. xUnit makes a new
 * instance of the class for each test, so each has its own stage, disposed afterwards.
 */
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Core;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Destroying_a_second_copy_leaves_the_live_instance()
    {
        var first = _stage.Root.AddChild("First").Add(new PoolManager());
        var second = _stage.Root.AddChild("Second").Add(new PoolManager());

        _stage.RunFrames(1);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, PoolManager.Instance);
    }

    [Fact]
    public void A_pool_serves_the_exact_class_in_the_order_of_return_and_lists_nothing_twice()
    {
        var pools = _stage.Root.AddChild("Pools")
            .Add(new PoolManager(new PoolController(PoolType.Other, new Pool<Item>(() => new Node("Item").Add(new Item()), 0))));
        var (a, b) = (Take(), Take());

        b.Release();
        // The second release must be ignored; otherwise b would be listed twice and handed to two
        // owners.
        b.Release();
        a.Release();

        Assert.False(a.Node.IsLive);
        Assert.Equal([b, a], [Take(), Take()]);
        // Both returned items are out again, so a third request has to make a new one.
        Assert.DoesNotContain(Take(), (Item[])[a, b]);
        // The pool holds a subclass of PoolableObject, and asking for the base class must not find
        // it.
        Assert.Null(pools.GetItem<PoolableObject>(PoolType.Other));

        Item Take() => pools.GetItem<Item>(PoolType.Other)!;
    }

    [Fact]
    public void A_unit_switched_off_in_the_middle_of_a_blink_comes_back_in_its_own_colour_and_blinks_at_the_next_hit()
    {
        var material = new Material();
        var health = _stage.Root.AddChild("Unit").Add(new HealthHandler { MaxHealth = 100, BlinkMaterials = [material] });
        _stage.RunFrames(1);

        health.ChangeHealth(-10);
        _stage.RunFrames(2);
        health.Node.Active = false;
        health.Node.Active = true;
        // The blink was cut off before it could restore the colour, so switching off or on has to
        // do so.
        Assert.Equal(Color.Black, material.EmissionColor);

        health.ChangeHealth(-10);
        _stage.RunFrames(1);
        // A blink still marked as running from before would keep this one from starting.
        Assert.True(material.EmissionColor.R > 0.8f);
    }

    [Fact]
    public void Health_dies_once_blinks_and_heals_faster_after_a_quiet_spell()
    {
        var (material, deaths) = (new Material(), 0);
        var health = _stage.Root.AddChild("Unit")
            .Add(new HealthHandler { MaxHealth = 100, Heal = 2, BlinkMaterials = [material] });
        health.OnDeath += () => deaths++;

        health.ChangeHealth(-90);
        _stage.RunFrames(1);
        Assert.True(material.EmissionColor.R > 0.8f);
        _stage.RunSeconds(16);
        // From 10, a steady 2 a second would reach only 42 in 16 seconds; 50 shows the faster
        // healing.
        Assert.Equal((50, Color.Black), (health.Health, material.EmissionColor));

        health.Kill();
        health.ChangeHealth(-5);
        _stage.RunSeconds(1);
        Assert.Equal((1, true), (deaths, health.IsDead));
    }

    [Fact]
    public void A_listener_is_listed_once_and_may_leave_during_a_dispatch()
    {
        var (sender, calls) = (new EventSender(), 0);
        sender.AddListener(Once);
        // This makes a second delegate object that equals the first, so the sender has to compare
        // by equality to list it once.
        sender.AddListener(Once);

        sender.Dispatch();
        sender.Dispatch();

        Assert.Equal(1, calls);

        void Once()
        {
            calls++;
            sender.RemoveListener(Once);
        }
    }

    [Theory]
    [InlineData(950, "950")]
    [InlineData(999.999f, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(2_345_678, "2.3M")]
    public void Amounts_are_shortened(float value, string text) => Assert.Equal(text, ConvertUtil.ConvertFloat(value));

    [Fact]
    public void A_colour_survives_being_packed()
    {
        // Alpha sits in the top byte, then red, green and blue. Opaque red is negative as an int,
        // hence the cast.
        Assert.Equal(0xFFFF0000, (uint)ConvertUtil.ToInt(Color.Red));
        Assert.Equal(0x40123456, ConvertUtil.ToInt(ConvertUtil.ToColor(0x40123456)));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 0)]
    public void Effects_overlap_but_footsteps_do_not_and_the_switch_silences_both(int setting, int sounding)
    {
        // One second of silence, which is still playing at the check because no frame runs in
        // between.
        AudioClip[] clips = [new("Second", new float[AudioClip.SampleRate])];
        var node = _stage.Root.AddChild("Audio");
        Sound[] sounds =
            [new(SoundFxType.PickUp, clips) { IsDisabled = false }, new(SoundFxType.PlayerMove, clips) { IsDisabled = false }];
        var audio = node.Add(new AudioManager(new(sounds), node.Add(new AudioSource()), node.Add(new AudioSource())));
        SoundDataObject.SaveValue(setting);

        // Both sounds are asked for twice: the pick-up sounds twice and the footstep once, which
        // makes three. QuestNew has no entry in the list and must add nothing.
        foreach (var type in sounds.Concat(sounds).Select(sound => sound.SoundType).Append(SoundFxType.QuestNew))
            audio.PlayFxSound(type, default);

        Assert.Equal(sounding, node.GetAllBelow<AudioSource>().Count(source => source.IsPlaying));
    }

    private sealed class Item : PoolableObject;
}
