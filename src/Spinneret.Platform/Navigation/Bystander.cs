namespace Spinneret.Platform.Navigation;

/// <summary>Makes agents part around a node that something else moves. It is never pushed, and closes no path.</summary>
public sealed class Bystander : CrowdMember;
