namespace Spinneret.Platform.Controls;

/// <summary>A component of the interface; its node is a box.</summary>
public abstract class Control : Component, IBoxed
{
    public Box Box => (Box)Node;

    private protected static ControlSystem Controls => Stage.Current.Controls;
}
