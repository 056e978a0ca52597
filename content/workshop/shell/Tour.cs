namespace Pierside.Content;

/// <summary>Visits the workshop's stations, one at a time, and takes the camera along.</summary>
internal sealed class Tour : Component
{
    public Station[] Stations = [];
    public Camera Camera = null!;

    private int index;

    public Station Current => Stations[index];

    public Signal Moved { get; } = new();

    /// <summary>Goes that many stations east, or west if negative, and round again at either end.</summary>
    public void Step(int by) => GoTo(Stations[(index + by + Stations.Length) % Stations.Length]);

    public void GoTo(Station station)
    {
        if (station == Current)
            return;

        Current.Leave();
        index = Array.IndexOf(Stations, station);
        Arrive(isInstant: false);
    }

    protected override void OnStart() => Arrive(isInstant: true);

    private void Arrive(bool isInstant)
    {
        WorkshopCamera.Reseat(Camera);
        CameraMover.Instance.SetAndMoveToTarget(Current.View, isInstant, CameraMover.DefaultSpeed);
        Current.Enter();
        Moved.Raise();
    }
}
