namespace Spinneret.Platform.Controls;

/// <summary>Something that places or sizes boxes, and runs again only after what it depends on has changed.</summary>
internal interface IArranger
{
    bool IsLive { get; }

    bool IsQueued { get; set; }

    void Arrange();
}
