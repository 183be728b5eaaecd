namespace Spinneret.Game.Core.Units;

/// <summary>A plain tally of experience, for something that gathers it without levels.</summary>
public sealed class ExperienceController : Component
{
    public event Action? OnExperienceAdded;

    public int Experience { get; private set; }

    public void Add(int amount)
    {
        Experience += amount;
        OnExperienceAdded?.Invoke();
    }

    public void ResetExperience() => Experience = 0;
}
