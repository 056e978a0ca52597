/// <summary>Sets an animator's values by hand.</summary>
public sealed class TestAnimator : Component
{
    /// <summary>
    /// Must be set before either button is used, since both go straight to it.
    /// </summary>
    public Animator m_targetAnimator = null!;
    public string m_boolName = "";
    public bool m_boolValue;
    public float m_speed = 1f;

    /// <summary>
    /// Editing the name or value reaches the animator only when this runs.
    /// </summary>
    [InspectorButton]
    public void SetBool() => m_targetAnimator.SetBool(m_boolName, m_boolValue);

    [InspectorButton]
    public void SetSpeed() => m_targetAnimator.Speed = m_speed;
}
