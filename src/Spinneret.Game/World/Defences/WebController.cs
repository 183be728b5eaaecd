/*
 * Numbers the webs by their place in the list and saves and restores the woven ones by that
 * number, so reordering the list would make old saves weave other webs.
 */
namespace Spinneret.Game.World.Defences;

public sealed class WebController(IReadOnlyList<Web> webs) : Component
{
    public IReadOnlyList<Web> Webs => webs;

    public WebData[] CastData() => [.. webs.Where(web => web.IsActive).Select(web => new WebData { Id = web.ID, Active = true })];

    public void Load(IReadOnlyList<WebData>? entries)
    {
        foreach (var web in webs.Where(web => entries?.Any(entry => entry.Active && entry.Id == web.ID) == true))
            web.Enable();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < webs.Count; i++)
            webs[i].SetID(i);
    }
}
