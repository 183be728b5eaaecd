namespace Spinneret.Platform.Controls;

/// <summary>A box or something on one, so that what builds screens takes either.</summary>
public interface IBoxed
{
    Box Box { get; }
}
