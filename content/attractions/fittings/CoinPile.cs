namespace Pierside.Content;

/// <summary>Shows what a pool holds as stacks of coins, which hop when more arrive.</summary>
internal sealed class CoinPile : Component
{
    private const int Sizes = 12;
    private const float HopsPerSecond = 4f;
    private const float HopStretch = 0.35f;

    /// <summary>Where each stack stands, the size of pile at which it begins, and its height in a full pile.</summary>
    private static readonly (float X, float Z, int From, int Coins)[] Stacks =
    [
        (0f, 0.02f, 1, 8), (-0.27f, -0.14f, 2, 4), (0.28f, -0.11f, 3, 5), (0.02f, -0.3f, 5, 2),
        (-0.26f, 0.19f, 6, 6), (0.26f, 0.22f, 8, 6),
    ];

    private static readonly Mesh[] Piles = [.. Enumerable.Range(0, Sizes + 1).Select(Pile)];

    public InteractiveMoneyPool Pool = null!;

    private int size;
    private float hopLeft;

    public static Mesh Empty => Piles[0];

    protected override void OnFrame()
    {
        var wanted = (int)MathF.Ceiling(Sizes * Maths.Fraction(0f, Pool.MaxAmount, Pool.currentAmount));
        if (wanted != size)
            (size, hopLeft, Owner.Require<MeshRenderer>().Mesh) = (wanted, 1f, Piles[wanted]);
        if (hopLeft == 0f)
            return;

        hopLeft = Maths.MoveToward(hopLeft, 0f, HopsPerSecond * Clock.FrameTime);
        Transform.LocalScale = Vector3.One + new Vector3(0.4f, 1f, 0.4f) * HopStretch * float.SinPi(hopLeft);
    }

    private static Mesh Pile(int size)
    {
        var pile = new MeshBuilder();
        foreach (var (x, z, from, coins) in Stacks.Where(stack => size >= stack.From))
            pile.CoinStack(new(x, 0.015f, z), 1 + (coins - 1) * (size - from) / (Sizes - from));
        return pile.Build("Coin pile");
    }
}
