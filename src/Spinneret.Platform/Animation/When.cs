namespace Spinneret.Platform.Animation;

/// <summary>One thing that must hold for an animator to change state.</summary>
public readonly record struct When
{
    internal enum Test
    {
        Trigger,
        Equal,
        Finished,
        Moving,
    }

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished => new() { Kind = Test.Finished };

    /// <summary>The animator's node is crossing the ground, whatever the flags say.</summary>
    public static When Moving => new() { Kind = Test.Moving, Value = 1 };

    public static When Standing => new() { Kind = Test.Moving };

    internal Test Kind { get; private init; }

    internal string? Parameter { get; private init; }

    internal int Value { get; private init; }

    /// <summary>Where the controller keeps the parameter.</summary>
    internal int Slot { get; init; }

    /// <summary>The trigger was fired; taking the transition uses it up.</summary>
    public static When Trigger(string name) => new() { Kind = Test.Trigger, Parameter = name, Value = 1 };

    public static When Flag(string name, bool value = true) => Integer(name, value ? 1 : 0);

    public static When Integer(string name, int value) => new() { Kind = Test.Equal, Parameter = name, Value = value };
}
