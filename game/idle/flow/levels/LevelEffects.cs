/// <summary>A level's tuning for effects. The game itself reads none of it.</summary>
public sealed class LevelEffects : Component
{
    public Color m_leafsEffectColor;
    public Color m_fruitEffectColor;
    public float m_cutOffEffectSize;
    public float m_squishScreenEffectChance;
    public bool m_isSquishEffectShowing;
}
