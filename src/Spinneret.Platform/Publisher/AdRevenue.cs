namespace Spinneret.Platform.Publisher;

/// <summary>What one showing earned, and who served it.</summary>
public sealed record AdRevenue(AdKind Kind, string Placement, bool IsHighValue)
{
    public string Network => Advertising.Network;

    public string AdUnitId => IsHighValue ? $"{Kind}-high-value" : $"{Kind}";

    public string CreativeId => "house-ad";

    /// <summary>The code for an unknown country.</summary>
    public string Country => "ZZ";

    public string Precision => "exact";

    /// <summary>The house pays nothing to itself.</summary>
    public float Amount => 0;
}
