/// <summary>Plays several particle systems as one effect, each after a delay of its own.</summary>
public sealed class ParticleSystemsPlay : Component
{
    public List<Data> m_data = [];

    /// <summary>Seconds after which all the systems are stopped.</summary>
    public float m_lifetime = 5f;

    public void PlayEffect() => StartTask(ParticleCue.PlayEffects(m_data, m_lifetime));

    /// <summary>After the delay, restarts the systems by switching their objects off and on.</summary>
    public void SimplePlayEffects(float _delay) => CoroutineActions.ExecuteAction(_delay, () =>
    {
        m_data.ForEach(entry => entry.ps.Owner.IsActive = false);
        m_data.ForEach(entry => entry.ps.Owner.IsActive = true);
    });

    public sealed class Data : ParticleCue;
}
