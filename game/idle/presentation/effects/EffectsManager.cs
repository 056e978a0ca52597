/// <summary>Makes the one-shot effects that show an amount or draw the eye. None of them credits anything.</summary>
public sealed partial class EffectsManager : LoggingSingleton<EffectsManager>
{
    private const float ShineScale = 0.1f;

    /// <summary>The template of a rising amount; it carries an <see cref="EffectsScript"/>.</summary>
    public SceneObject oldMoneyEffectPrefab = null!;

    /// <summary>The parent of the rising amounts.</summary>
    public Transform oldMoneyEffectTr = null!;

    public SceneObject shinePrefab = null!;

    /// <summary>The template of an earning label; it carries an <see cref="EarningItem"/>.</summary>
    public SceneObject earningPrefab = null!;

    /// <summary>The parent of the earning labels, on an overlay canvas.</summary>
    public Transform earningPanel = null!;

    /// <summary>The template of a rising coin; it carries a <see cref="CoinEntity3D"/>.</summary>
    public SceneObject coinPrefab = null!;

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    public override void Initialize()
    {
        base.Initialize();
        Log("EffectsManager.DebugEnabled");
    }

    /// <summary>Shows an amount on the screen over a point of the world.</summary>
    public void CreateEarningEffect(Vector3 worldPos, double money)
    {
        var label = earningPrefab.Copy(earningPanel.Owner);
        label.Transform.Position = MainCamera.ToScreenPoint(worldPos);
        label.Require<EarningItem>().SetAndShow(money);
    }

    public void CreateShineEffect(Transform parent, Vector3 offset, float duration)
    {
        Log($"CreateShineEffect {parent}, {offset}, {NumberText.Of(duration)}");
        var shine = shinePrefab.Copy(parent.Owner);
        shine.Transform.LocalPosition = offset;
        shine.Transform.LocalScale = new Vector3(ShineScale);
        shine.Destroy(duration);
    }

    public void SpawnOldMoneyEffect(Vector3 posOnCanvas, double money, float existTime, float moveSpeed) =>
        oldMoneyEffectPrefab.CopyAt(posOnCanvas, oldMoneyEffectPrefab.Transform.Rotation, oldMoneyEffectTr.Owner)
            .Require<EffectsScript>()
            .SetUp(money, existTime, moveSpeed);

    public void Create3DCoinEffect(
        Vector3 position, float scale, float duration, float animationSpeed, bool isRotateToCamera)
    {
        var coin = coinPrefab.CopyAt(position, coinPrefab.Transform.Rotation);
        if (isRotateToCamera)
            coin.Transform.LookAt(MainCamera.Transform.Position);
        coin.Require<CoinEntity3D>().Run(scale, animationSpeed, duration);
    }

    internal static string FormatAmount(double amount) => Utility.FormatK(amount, "N0", 1000, 1000, false, true) ?? "";
}
