/// <summary>One particle system of a timed show.</summary>
public abstract class ParticleCue
{
    public ParticleSystem ps = null!;

    /// <summary>Seconds from the start of the show.</summary>
    public float m_delay;

    public bool m_isStarted;

    /// <summary>The steps of a show: each system starts after its delay, and all stop together at the end.</summary>
    internal static IEnumerator<Wait> PlayEffects<T>(List<T> cues, float lifetime) where T : ParticleCue
    {
        var timer = 0f;
        while (timer < lifetime)
        {
            timer += Clock.FrameTime;
            foreach (var cue in cues)
                cue.PlayIfDue(timer);
            yield return Wait.EndOfFrame;
        }

        foreach (var cue in cues)
        {
            cue.ps.Stop();
            cue.m_isStarted = false;
        }
    }

    private void PlayIfDue(float timer)
    {
        if (m_isStarted || m_delay >= timer)
            return;

        ps.Play();
        m_isStarted = true;
    }
}
