namespace Pierside.Desktop.Tests;

/// <summary>A first launch of the game as it is wired, with a browser that only notes what it is given.</summary>
internal sealed class DeviceRun : TestRun
{
    /// <param name="deviceJson">Null for none.</param>
    public DeviceRun(string? deviceJson = null) : this(deviceJson, opened: [])
    {
    }

    private DeviceRun(string? deviceJson, List<Uri> opened)
        : base(configure: test => Wire(test, deviceJson, opened)) => Opened = opened;

    public List<Uri> Opened { get; }

    /// <summary>All that can be read in the device's own views.</summary>
    public List<string> Texts =>
        [.. Runtime.SystemLayer.Views.SelectMany(view => view.Root.GetAllBelow<Label>()).Select(label => label.Text)];

    public void Click(string name) => Click(TestGame.Reachable(name)!.Value);

    public void AwaitDialog()
    {
        RunUntil(() => TestGame.Reachable("AcceptTerms") is not null, withinSeconds: 1);
        AwaitBackground(() => Runtime.Http.ForOtherPrograms(new Uri("http://publisher.localhost/")) is not null);
    }

    private static RuntimeOptions Wire(RuntimeOptions test, string? deviceJson, List<Uri> opened)
    {
        if (deviceJson is not null)
            File.WriteAllText(Path.Combine(test.DataFolder, "device.json"), deviceJson);
        return GameWiring.Options(test.DataFolder, Note) with { Time = test.Time, Culture = test.Culture };

        bool Note(Uri address)
        {
            opened.Add(address);
            return true;
        }
    }
}
