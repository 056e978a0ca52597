/// <summary>Shakes some transforms together in their x and y, less and less, and then puts them back.</summary>
public sealed class CameraShake() : Singleton<CameraShake>(logsDuplicate: true)
{
    public List<Transform> targets = [];
    public float duration;
    public float magnitude;
    public float constantMagnitude;

    /// <summary>
    /// Shakes about the positions that the targets had at the start, not those they have when it begins.
    /// </summary>
    public bool isDoingConstantShake;

    public float constantPercentAmplitude;

    private List<Vector3> origPositions = [];

    public bool isShaking { get; private set; }

    /// <summary>Does nothing during a shake.</summary>
    public void Shake() => StartTask(ShakeCoroutine());

    public IEnumerator<Wait> ShakeCoroutine()
    {
        if (isShaking)
            yield break;

        if (!isDoingConstantShake)
            TakeRestPositions();

        isShaking = true;
        foreach (var fraction in Tween.Over(duration))
        {
            Displace(Rng.Shared.InsideCircle() * magnitude * (1f - fraction));
            yield return Wait.Frame;
        }

        Displace(Vector2.Zero);
        isShaking = false;
    }

    protected override void OnStart() => TakeRestPositions();

    private void TakeRestPositions() => origPositions = targets.ConvertAll(target => target.LocalPosition);

    private void Displace(Vector2 offset)
    {
        for (var i = 0; i < targets.Count; i++)
            targets[i].LocalPosition = origPositions[i] + new Vector3(offset, 0f);
    }
}
