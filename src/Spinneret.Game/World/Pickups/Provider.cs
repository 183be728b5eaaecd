namespace Spinneret.Game.World.Pickups;

/// <summary>Pays an amount as pick-ups that jump out of its node, piece by piece.</summary>
public abstract class Provider : GameComponent
{
    private const float GenerationSpeed = 0.05f;

    /// <summary>A larger amount leaves in bigger pieces, so that paying takes about two seconds.</summary>
    private const int MostPieces = 40;

    private Payout? _payout;

    public void AddItem(int amount)
    {
        if (amount <= 0)
            return;

        // The pools outlive every payer: one that leaves the world early still pays the rest, where it last stood.
        if (_payout is null)
            PoolManager.Instance.Run(Emit(_payout = new() { Origin = Position }));

        _payout.ItemToAdd += amount;
        if (_payout.ItemToAdd > MostPieces)
            _payout.CountPerPiece = _payout.ItemToAdd / MostPieces;
    }

    protected abstract void GenerateItem(int count, Vector3 origin);

    protected override void OnDisable() => _payout = null;

    private IEnumerator<Wait> Emit(Payout payout)
    {
        do
        {
            yield return Wait.Seconds(GenerationSpeed);
            if (payout == _payout && IsLive)
                payout.Origin = Position;

            payout.ItemToAdd -= payout.CountPerPiece;
            GenerateItem(payout.CountPerPiece, payout.Origin);
        }
        while (payout.ItemToAdd > 0);

        if (payout == _payout)
            _payout = null;
    }

    private sealed class Payout
    {
        public Vector3 Origin { get; set; }

        public int ItemToAdd { get; set; }

        public int CountPerPiece { get; set; } = 1;
    }
}
