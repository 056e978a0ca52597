/// <summary>The show of particles for a completed level.</summary>
public sealed class LevelCompleteExplosion : Singleton<LevelCompleteExplosion>
{
    public List<Data> m_data = [];

    /// <summary>Seconds after which all the systems are stopped.</summary>
    public float m_lifetime = 5f;

    public void PlayEffect() => StartTask(ParticleCue.PlayEffects(m_data, m_lifetime));

    public sealed class Data : ParticleCue;
}
