namespace Spinneret.Content.Models.Creatures.Monsters;

internal enum Rank
{
    Wild,
    Raider,
    Boss,
    Recruit,
}

/// <summary>The colours of a scorpion or a beetle, and what it wears to show its rank.</summary>
internal sealed record MonsterLook(Rank Rank, int Shell, int Dark, int Accent)
{
    /// <summary>The attack clips land their blow halfway through.</summary>
    public const float AttackSeconds = 0.8f;

    public void DrawHead(MeshBuilder mesh, Shell head)
    {
        var friendly = Rank == Rank.Recruit;
        mesh.Paint(Color.Hex(Dark), Color.Hex(Shell)).Shell(head, 8)
            .Eyes(head, friendly ? 0.2f : 0.17f, friendly ? null : Anatomy.Ink, friendly ? 0xffffff : 0xffe95a);
        if (Rank == Rank.Boss)
            mesh.Crown(head.Point(0, -12, 0.92f), 0.24f);
        else if (Rank == Rank.Raider)
            mesh.On(head, 0, -5, DrawBandanna);
    }

    private static void DrawBandanna(MeshBuilder mesh) => mesh
        .Paint(0xe0283c, 0xff5050).Dome(new(0, -0.1f, 0), new(0.4f, 0.28f, 0.32f))
        .Mirrored(half => half.Limb(new(0, 0.1f, -0.24f), new(0.3f, 0.42f, -0.5f), 0.03f, 0.11f, 4));
}
