/*
 * Takes the photo booth through one sitting, built for a lane on either side. The walk onto the
 * mat starts the sitting, and its end raises the Photoshoot event, pays the player, sends stars
 * from the flash and hangs up the print. The print comes down when the cooldown is over.
 */
using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class PhotoBoothTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sitting_flashes_sends_stars_to_the_player_and_hangs_up_the_print_until_the_next(bool mirrored)
    {
        TestGame.StopPickups();
        var booth = Showroom.Replace(game, PhotoBooth.Build, mirrored);
        var work = booth.Element!;
        // The flash is not below the element itself, so the search starts one level up.
        var flash = work.Owner.Parent!.GetBelow<CameraShoot>()!.Owner;
        var print = work.Owner.Get<InteractiveModelSwap>()!.ModelAfter!;
        var photos = 0;
        EventController.AddListener(EventController.EventTypes.Photoshoot, _ => photos++);
        Assert.False(print.IsActive);

        game.WalkTo(work.Owner.Require<DeckMat>().Surface.Position);
        game.RunUntil(() => work.interactionState == State.Cooldown, withinSeconds: work.InteractionTime + 1);

        Assert.Equal(1, photos);
        Assert.True(flash.Require<ParticleSystem>().IsPlaying);
        var stars = flash.GetAllBelow<FXObject>();
        // One star flies for every two that are paid.
        Assert.Equal(Earnings.Photo.Stars / 2, stars.Count);
        Assert.True(print.IsActive);
        Assert.Equal((work.AddMoney, work.AddStars), (game.Money, game.Stars));

        // Kept in a list while they fly, because each token switches itself off when it reaches
        // the player.
        var tokens = stars.ConvertAll(star => star.Owner.Children[0]);
        var chest = game.Player.Transform.Position + Vector3.UnitY;
        game.RunUntil(() => tokens.TrueForAll(token => !token.IsActiveInHierarchy), withinSeconds: 1.5);
        Assert.All(tokens, token => Assert.InRange(Vector3.Distance(token.Transform.Position, chest), 0f, 0.5f));
        game.RunUntil(() => work.interactionState != State.Cooldown, withinSeconds: work.CooldownTime + 0.5);
        Assert.False(print.IsActive);
    }
}
