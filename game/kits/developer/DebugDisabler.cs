/// <summary>Switches a list of objects on and off together.</summary>
public sealed class DebugDisabler : Component
{
    public List<SceneObject> m_activePlayModeGOList = [];

    [InspectorButton]
    public void DisableAllObjects() => Switch(isOn: false);

    [InspectorButton]
    public void EnableAllObjects() => Switch(isOn: true);

    private void Switch(bool isOn) => m_activePlayModeGOList.ForEach(listed => listed.OrNull()?.IsActive = isOn);
}
