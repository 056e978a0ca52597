/*
 * Runs a fight between the fighters that its creators build. LineUp has to come first, since
 * Player and the enemies are read from the creators. From then on OnFrame makes each challenger
 * hit or close in, while Swing is called from outside for the player. HasBegun holds back the
 * enemies only, so the player can swing before it is set.
 */
namespace Pierside.Content;

/// <summary>Calls the combat kit for one fight: the enemies close in and swing, the player swings when told.</summary>
internal sealed class Bout : Component
{
    private const float Reach = 1.6f;

    public FirstPersonPlayerCreator PlayerCreator = null!;
    public (EnemyCreator Creator, bool Runs)[] Challengers = [];

    /// <summary>The enemies stand and wait until this is on.</summary>
    public bool HasBegun;

    public FirstPersonPlayer Player => PlayerCreator.fps!;

    public bool IsWon => Array.TrueForAll(Challengers, static each => !each.Creator.enemyScript!.stat.isAlive);

    /// <summary>Builds all the fighters anew, since the kit revives nobody.</summary>
    public void LineUp()
    {
        HasBegun = false;
        Editing.Run(() =>
        {
            PlayerCreator.Create();
            HealthBar.AddTo(Player, Palette.Mint, () => Player.stat.currentHp / Player.stat.maxHp);
            foreach (var (creator, _) in Challengers)
            {
                creator.Create();
                // The local ties the bar to this enemy. Reading creator.enemyScript inside the
                // lambda would switch to the next enemy after a rebuild.
                var enemy = creator.enemyScript!;
                HealthBar.AddTo(enemy, Palette.Coral, () => enemy.stat.currentHp / enemy.stat.maxHp);
            }
        });
    }

    public void Swing()
    {
        // Takes the first living challenger in reach by order in the array, not the nearest.
        var target = Challengers.Select(each => each.Creator.enemyScript!)
            .FirstOrDefault(enemy => enemy.stat.isAlive && IsInReach(enemy));
        // The player turns only if there is a target and no attack is under way. The hit below is
        // called in any case, with a null target when nobody is in reach.
        if (target is not null && Player.stat is { isAlive: true, isAttacking: false })
            Player.model!.Transform.LookAt(target.Transform.Position);
        Player.HitWithAnimation(target, Brawlers.Attack);
    }

    protected override void OnFrame()
    {
        if (!HasBegun || !Player.stat.isAlive)
            return;

        foreach (var (creator, runs) in Challengers)
        {
            var enemy = creator.enemyScript!;
            if (IsInReach(enemy))
                enemy.HitWithAnimation(Player, Brawlers.Attack);
            else
                enemy.TransformToPlayer(runs);
        }
    }

    private bool IsInReach(EnemyBase enemy) =>
        Vector3.Distance(enemy.Transform.Position, Player.Transform.Position) <= Reach;
}
