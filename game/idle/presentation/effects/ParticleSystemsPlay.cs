/// <summary>Plays several particle systems as one effect, each after a delay of its own.</summary>
public sealed class ParticleSystemsPlay : Component
{
    public List<Data> m_data = [];

    /// <summary>Seconds after which all the systems are stopped.</summary>
    public float m_lifetime = 5f;

    public void PlayEffect() => StartTask(PlayEffects());

    /// <summary>After the delay, restarts the systems by switching their objects off and on.</summary>
    public void SimplePlayEffects(float _delay) => CoroutineActions.ExecuteAction(_delay, () =>
    {
        m_data.ForEach(entry => entry.ps.Owner.IsActive = false);
        m_data.ForEach(entry => entry.ps.Owner.IsActive = true);
    });

    private IEnumerator<Wait> PlayEffects()
    {
        var timer = 0f;
        while (timer < m_lifetime)
        {
            timer += Clock.FrameTime;
            PlayThoseDue(timer);
            yield return Wait.EndOfFrame;
        }

        foreach (var entry in m_data)
        {
            entry.ps.Stop();
            entry.m_isStarted = false;
        }
    }

    private void PlayThoseDue(float timer)
    {
        foreach (var entry in m_data)
        {
            if (entry.m_isStarted || entry.m_delay >= timer)
                continue;

            entry.ps.Play();
            entry.m_isStarted = true;
        }
    }

    public sealed class Data
    {
        public ParticleSystem ps = null!;
        public float m_delay;
        public bool m_isStarted;
    }
}
