/*
 * Builds the grid of nests, one cell for each entry of NestPrices, and gives NestRows the cards in
 * order of id, from 0. Card stacks a nest's states in one cell, locked at the bottom, then for
 * sale, free and busy, and hands NestUI the parts that change.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Game.UI.Pages.Ovipositors;

namespace Spinneret.Content.Screens.Pages;

/// <summary>The nests on the ovipositor's page.</summary>
internal static class NestCards
{
    private const int Columns = 3;
    /// <summary>
    /// Shared by the empty nest and the portrait, so that the picture keeps its place across the
    /// card from state to state.
    /// </summary>
    private const float PictureX = 88;

    public static NestRows Build(Box area, OvipositorTuning tuning)
    {
        // Three cells of 318 and two gaps of 12 make a row 978 points wide.
        var grid = area.AddScrollList().Content.AddGrid(Columns, new(318, 186), 12);
        return area.Add(new NestRows([.. Enumerable.Range(0, tuning.NestPrices.Count).Select(id => Card(grid, id))]));
    }

    // Each state is a card of its own, laid over those before it.
    private static NestUI Card(Box grid, int id)
    {
        var locked = grid.AddWell().Named($"Nest {id}");
        locked.AddIcon(Icons.Lock, 72).Faded(0.45f);

        var (buy, sale) = locked.AddBareButton(Skins.Green);
        AddNest(sale).AddIcon(Icons.Plus, 60).CenteredAt(Anchor.Top, 0, -30);
        // The nest's picture ends at 150 (88 + 62), 6 points before the prices.
        var prices = sale.AddBox("Prices").Stretched(156, 0, 14, 0)
            .AddPriceTags(140, 38, [Currency.Meat, Currency.Mutagen], sale);

        var free = locked.AddCard();
        AddNest(free);
        free.AddLabel(TextStyle.Body with { Size = 34 }).Stretched(160, 0, 18, 8).Localized("OvipositorNestFree");

        var busy = locked.AddCard();
        var portrait = busy.AddBox("Portrait").Sized(144).CenteredAt(Anchor.Left, PictureX, 4);
        var disc = portrait.AddMedallion(144);
        // Reaches 7 points past the medallion all round, and starts full, as Filled does when
        // given no amount.
        var ring = portrait.AddIcon(Skins.Ring, 158).Tinted(Palette.Green).Filled(Fill.Clockwise);
        busy.AddIcon(Icons.Egg, 84).CenteredAt(Anchor.Right, -82, 34);
        var timer = busy.AddPill().Sized(124, 54).CenteredAt(Anchor.Right, -82, -38);
        return locked.Box.Add(new NestUI
        {
            ID = id,
            BuyButton = buy,
            Prices = prices,
            NestPart = free.Box,
            IconPart = busy.Box,
            Background = disc,
            Icon = portrait.AddIcon(null, 116),
            RoundTimer = ring,
            TimerObject = timer.Box,
            TimerText = timer.AddLabel(new(32)),
        });
    }

    private static Image AddNest(Image card) => card.AddIcon(Icons.EmptyNest, 124).CenteredAt(Anchor.Left, PictureX, 6);
}
