/*
 * Offers small services that differ in the dependencies they declare, so that tests can provoke a
 * given start order, a missing requirement or a late answer. Those built on Announcing leave +Name
 * and -Name lines from which the order can be read. Those built on Slow hold the framework's
 * callback until the test calls Report.
 */
using Morvane.Audio;
using Morvane.Engine;

namespace Pierside.Tests;

/// <summary>Services for tests to register. They say on the console when they start and stop.</summary>
internal static class TestServices
{
    [ServiceIdentifyingType]
    internal interface IRadio : ICoreService;

    internal abstract class Announcing : CoreService
    {
        protected override void Initialize() => DevConsole.Info($"+{GetType().Name}");

        protected override void Deinitialize() => DevConsole.Info($"-{GetType().Name}");
    }

    /// <summary>
    /// Has no RequiredServices attribute at all, whereas Radio declares an empty list.
    /// </summary>
    internal sealed class Undeclared : Announcing;

    [RequiredServices]
    internal sealed class Radio : Announcing, IRadio;

    /// <summary>
    /// A second implementation of IRadio, so that two services can compete for one identifying
    /// type.
    /// </summary>
    [RequiredServices]
    internal sealed class SpareRadio : Announcing, IRadio;

    /// <summary>
    /// The unknown name here concerns order only; Needy, below, names it as a requirement.
    /// </summary>
    [RequiredServices(typeof(IRadio))]
    [InitializeAfterServices("No.Such.Service")]
    internal sealed class Listener : Announcing;

    [RequiredServices("No.Such.Service")]
    internal sealed class Needy : Announcing;

    [RequiredModules("Morvane.Engine.IHostObjectModule")]
    internal sealed class OldFashioned : CoreService
    {
        /// <summary>
        /// The assertion runs during start-up, so it fails if the host object service was not
        /// initialized first.
        /// </summary>
        protected override void Initialize() => Assert.True(Core.GetService<IHostObjectService>()!.IsInitialized);

        protected override void Deinitialize() { }
    }

    /// <summary>
    /// Hen and Egg each ask to start after the other, which forms a cycle.
    /// </summary>
    [InitializeAfterServices(typeof(Egg))]
    internal sealed class Hen : Announcing;

    [InitializeAfterServices(typeof(Hen))]
    internal sealed class Egg : Announcing;

    /// <summary>Reports when the test tells it to.</summary>
    internal abstract class Slow : AsyncCoreService
    {
        /// <summary>
        /// Null until the framework calls Initialize, so a test must not call it earlier.
        /// </summary>
        public Action<bool> Report { get; private set; } = null!;

        protected override void Initialize(Action<bool> callback) => Report = callback;

        /// <summary>
        /// The stop callback takes no result, so the value passed to Report is ignored from here
        /// on.
        /// </summary>
        protected override void Deinitialize(Action callback) => Report = _ => callback();
    }

    [RequiredServices]
    internal sealed class Optional : Slow;

    /// <summary>A standard service, whose failure counts.</summary>
    internal sealed class Speaker : Slow, IAudioService;
}
