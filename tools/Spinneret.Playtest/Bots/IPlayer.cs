namespace Spinneret.Playtest.Bots;

/// <summary>Something that plays the chain through the pointer, a little at a time.</summary>
public interface IPlayer
{
    /// <summary>What it last set out to do, for telling where a stalled run was stuck.</summary>
    string Doing { get; }

    /// <summary>What it had in view, for the same.</summary>
    string Looking => "";

    /// <summary>Does the next thing; some frames pass.</summary>
    void Act();
}
