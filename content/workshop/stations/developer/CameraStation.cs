/*
 * Furnishes a station whose buttons drive the camera tools: moves, shake, photos and a flash.
 * Furnish puts a visitor on a podium first, because AddMoves hangs its close-up pose from that
 * podium. The move, shake and photo commands call their tools directly, while the flash is raised
 * as an event and not as a call to the component on the bulb. The pose to back out to is copied
 * from the station's view whenever the station is entered.
 */
using static EventController;

namespace Pierside.Content;

/// <summary>A photographer's studio, for the camera's moves, its shake, its captures and the flash.</summary>
internal static class CameraStation
{
    private const float Slowly = 1.5f;

    /// <summary>
    /// A speed of zero keeps the stars at the bulb, so during their 0.35 seconds only size and
    /// colour change.
    /// </summary>
    private static readonly ParticleEffect Flash = new()
    {
        Bursts = [new(2)],
        Look = ParticleLook.Star,
        Speed = 0f,
        Lifetime = 0.35f,
        Size = (2.6f, 3.4f),
        Rotation = (0f, 90f),
        SizeOverLife = Curve.Eased(Ease.Out, 0.3f),
        ColorOverLife = ColorCurve.FadeOut(0.3f),
    };

    /// <summary>
    /// The three bellows boxes step by 0.11 and are 0.09 deep, which leaves thin gaps between the
    /// folds. Their widths shrink toward the lens, from 0.54 to 0.46 to 0.38.
    /// </summary>
    private static readonly Mesh BoxCamera = new MeshBuilder()
        .Around(3, (leg, _) => leg.Rod(new(0f, 0f, 0.55f), new(0f, 1.25f, 0.08f), 0.05f, FairColors.Timber))
        .RoundedBox(new(0f, 1.5f, -0.1f), new(0.66f, 0.58f, 0.5f), 0.06f, FairColors.Cherry)
        .Row(3, new(0f, 1.5f, 0.27f), new(0f, 0f, 0.11f), (fold, i) =>
            fold.Box(default, new(0.54f - 0.08f * i, 0.48f - 0.07f * i, 0.09f), Palette.Navy))
        .Cylinder(new(0f, 1.5f, 0.52f), 0.15f, 0.2f, FairColors.Brass, Parts.Tipped)
        .Sphere(new(0f, 1.95f, -0.1f), 0.16f, Palette.Cream)
        .Build(nameof(BoxCamera));

    private static CameraMover Mover => CameraMover.Instance;

    public static void Furnish(Station station)
    {
        station.Note = "Move the camera about, and take a photo for the easels. Space takes one too.";
        var sitter = station.Stage.AddPodium(new(0.8f, 0f, -1.2f), 1.2f, FairColors.Candy);
        sitter.AddVisitor(1, default, 1.6f);
        AddMoves(station, sitter);
        station.AddCommand("Shake", static () => CameraShake.Instance.Shake(), Palette.Coral);
        AddPhotos(station);
        AddFlash(station);
    }

    private static void AddMoves(Station station, SceneObject sitter)
    {
        // The pose is a child of the podium's top, so it goes wherever the podium is put. From 5.6
        // up and 7 back, a tilt of 33 degrees looks at a point about 1.05 above the top, as 7
        // times the tangent of 33 degrees is about 4.55.
        var closeUp = sitter.AddChild("Close-up", new(0f, 5.6f, -7f)).Transform;
        closeUp.LocalEuler = new Vector3(33f, 0f, 0f);

        // Setting the default pose through the mover would cut to it, where the tour glides.
        station.Entered.Add(
            () => (Mover.defaultPosition, Mover.defaultRotation) = (station.View.Position, station.View.Rotation));
        station.AddCommand("Glide in", () => Mover.SetAndMoveToTarget(closeUp, isInstantMove: false, Slowly));
        station.AddCommand("Cut in", () => Mover.AttachToPlayerCameraTr(closeUp));
        // Relies on the default pose that the entry handler above has stored.
        station.AddCommand("Back out", static () => Mover.MoveAtDefaultPosition());
    }

    private static void AddPhotos(Station station)
    {
        var shot = station.Live.Add(new CameraShot
        {
            rawImage = AddFrame(-2.7f, Palette.Coral),
            rawImage2 = AddFrame(0f, Palette.Sunshine),
            rawImage3 = AddFrame(2.7f, Palette.Mint),
        });
        station.AddCommand("Photo", shot.Shot, Palette.Mint);

        RawImage AddFrame(float x, Color color)
        {
            var board = station.Stage.AddEasel(new(x, 0f, 2f), new(2f, 2.7f), color);
            board.AddImage("Paper", Place.Fill(), sprite: null).Color = Palette.Cream;
            // Starts with no width or height, so the cream paper shows until the rectangle is
            // given a size.
            return board.AddRect("Photo", Place.Center(0f, 0f, 0f, 0f)).Add(new RawImage { TakesClicks = false });
        }
    }

    private static void AddFlash(Station station)
    {
        var camera = station.Stage.AddPart(BoxCamera, new(-2.4f, 0f, -2.6f), new(0f, 66f, 0f));
        // Matches the centre of the cream sphere in BoxCamera, so the two have to be moved
        // together.
        var bulb = camera.AddChild("Bulb", new(0f, 1.95f, -0.1f));
        // Goes on before CameraShoot, so that the particles are already on the object when that
        // component is added.
        bulb.Add(new ParticleSystem { Effect = Flash, PlaysOnWake = false });
        bulb.Add<CameraShoot>();
        station.AddCommand("Flash", static () => TriggerEvent(EventTypes.Photoshoot, ""), Palette.Mint);
    }
}
