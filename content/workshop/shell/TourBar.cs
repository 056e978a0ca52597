/*
 * Builds the widgets for moving about the workshop and wires them to the tour. The arrows call
 * Step, the list's buttons call GoTo, and the title is rewritten whenever the tour raises Moved.
 * The title starts empty and gets its first text when the tour arrives at its first station.
 */
namespace Pierside.Content;

/// <summary>The station's name at the top of the screen, between two arrows. A click on it lists them all.</summary>
internal static class TourBar
{
    private const float Height = -46f;
    private const float RowPitch = 62f;

    public static void Build(SceneObject screen, Tour tour)
    {
        var board = screen.AddButton("Stations", Place.Top(0f, Height, 340f, 64f), Panels.Raised(Palette.Sunshine));
        var title = board.Owner.AddTitle("Title", WidgetBuilders.Face, "", 32f);
        AddArrow(screen, "Previous station", tour, -1);
        AddArrow(screen, "Next station", tour, 1);

        var list = AddList(screen, tour);
        board.Clicked.Add(() => list.IsActive = true);
        tour.Moved.Add(() => title.Text = tour.Current.Title);
    }

    private static void AddArrow(SceneObject screen, string name, Tour tour, int way)
    {
        var arrow = screen.AddButton(name, Place.Top(way * 218f, Height, 62f, 64f), Palette.Coral, HudIcons.Arrow);
        // The turn goes on the button's first child, so the button itself keeps its orientation.
        arrow.Owner.Children[0].Transform.LocalEuler = new Vector3(0f, 0f, way < 0 ? 180f : 0f);
        arrow.Clicked.Add(() => tour.Step(way));
    }

    private static SceneObject AddList(SceneObject screen, Tour tour)
    {
        var backdrop = screen.AddPanel("Station list", Place.Fill(), sprite: null);
        backdrop.Color = Palette.Navy.WithAlpha(0.6f);
        var list = backdrop.Owner;
        list.Add<ClickTrigger>().Clicked.Add(() => list.IsActive = false);

        // Two buttons share a row, and an odd one gets a row to itself: 14 stations make 15 / 2 =
        // 7 rows, and a height of 7 × 62 + 48 = 482.
        var height = (tour.Stations.Length + 1) / 2 * RowPitch + 48f;
        var card = list.AddPanel("Card", Place.Top(0f, -92f - height / 2f, 500f, height), Panels.Card).Owner;
        foreach (var (index, station) in tour.Stations.Index())
        {
            // Even indexes go left and odd ones right: index 3 lands at x = 117 and y = -52 - 62 =
            // -114.
            var place = Place.Top(index % 2 == 0 ? -117f : 117f, -52f - index / 2 * RowPitch, 226f, 55f);
            card.AddButton($"Visit {station.Title}", place, Palette.Mint, station.Title, 23f).Clicked.Add(() =>
            {
                // GoTo returns at once for the current station, so the list is closed here and not
                // left to a move.
                list.IsActive = false;
                tour.GoTo(station);
            });
        }

        list.IsActive = false;
        return list;
    }
}
