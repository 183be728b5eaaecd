namespace Spinneret.Playtest.Tours;

/// <summary>One picture of a sheet: its models stand in rows, the first at the top left.</summary>
public sealed record Plate(string Name, params Func<Node>[] Models)
{
    /// <summary>From the camera to the middle of the plate; by default just far enough to show everything.</summary>
    public float? Distance { get; init; }

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 50;

    /// <summary>Degrees that each model is turned about y; the camera's own yaw is 30.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>By default as many as fill the picture.</summary>
    public int? Columns { get; init; }

    /// <summary>Run before the picture, so that clips and effects play.</summary>
    public float Seconds { get; init; }

    /// <summary>Called with each model once it is live, before the seconds run: the place to start a clip.</summary>
    public Action<Node>? Prepare { get; init; }

    public Color Ground { get; init; } = Color.Hex(0x7cb940);
}
