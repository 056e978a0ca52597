namespace Pierside.Content;

/// <summary>Fills a ring as an upgrade nears its last level, and plays a flourish for each level bought.</summary>
internal sealed class UpgradeProgress : Component
{
    public UpgradeSystem.UpgradeType Line;
    public Image Ring = null!;
    public ClipPlayer Flourish = null!;

    private int? shownLevel;

    protected override void OnLateFrame()
    {
        var shop = UpgradeSystem.Instance;
        var level = shop.GetLevel(Line);
        if (level == shownLevel)
            return;

        if (level > shownLevel)
            Flourish.Play();
        shownLevel = level;
        Ring.FillAmount = Maths.Divide(level + 1f, shop.GetMaxLevel(Line));
    }
}
