/*
 * Checks how the consent service chooses views, merges their answers and announces changes. Most
 * tests build a configuration with ConsentRun, start a run, ask through Await, and compare the
 * logged views with the returned states and the stored statuses. The views answer immediately, so
 * order and grouping can be read from the log.
 */
using Morvane.Privacy;
using static Morvane.Privacy.ConsentStatus;
using static Morvane.Privacy.ConsentType;
using static Pierside.Tests.ConsentRun;

namespace Pierside.Tests;

public class ConsentServiceTests
{
    /// <summary>
    /// Granting comes before Denying although it is configured later, and it is shown once for both
    /// of its types. Profiling is therefore asked along with Analytics without being requested.
    /// PrivacyPolicy is not requested, so its failing view stays away.
    /// </summary>
    [Fact]
    public void Views_come_by_priority_each_once_for_all_its_types_and_only_changes_are_announced()
    {
        using var run = Start(Config(
        [
            (AdvertisingIdentifier, typeof(AdvertisingIdentifierConsentView)),
            (Over16YearsOld, typeof(Denying)),
            (Profiling, typeof(Granting)),
            (Analytics, typeof(Granting)),
            (PrivacyPolicy, typeof(Failing)),
        ]));
        var changes = RecordChanges();
        // Analytics is granted beforehand, so granting it again in the ask is no change. The
        // expected list also shows that this direct setting is not announced.
        Consents.SetConsentStatus(Analytics | PrivacyPolicy, Granted);

        var result = run.Await(() => Consents.AskForConsentAsync(AdvertisingIdentifier | Over16YearsOld | Analytics));

        Assert.Equal([">Granting Analytics Profiling", ">Denying Over16YearsOld"], run.Shows());
        Assert.Equal(
            [(Analytics, Granted), (Profiling, Granted), (Over16YearsOld, Denied), (AdvertisingIdentifier, Granted)],
            result.ConsentsStates!.Select(state => (state.ConsentType, state.ConsentStatus)));
        Assert.Equal(["Profiling Granted", "Over16YearsOld Denied"], changes);
        // Denied is stored as the number 2, under a key ending in the type's name.
        Assert.Equal(2, Preferences.GetInt("consent_status_Over16YearsOld"));
        Assert.Empty(run.Await(() => Consents.AskForConsentAsync(None)).ConsentsStates!);
    }

    /// <summary>
    /// The first view has already granted PrivacyPolicy when the second fails, and that grant must
    /// be dropped. The second view returns an error, does not fit Analytics, is no consent view at
    /// all, or, for null, is not configured.
    /// </summary>
    [Theory]
    [InlineData(typeof(Failing), "No screen.")]
    [InlineData(typeof(AdvertisingIdentifierConsentView), "Configuration error. Invalid consent type for view.")]
    [InlineData(typeof(object), "Configuration error. Invalid consent type for view.")]
    [InlineData(null, "Unable to ask for consent. Unsupported consent type.")]
    public void An_ask_that_fails_at_its_second_view_keeps_nothing_of_the_first(Type? second, string error)
    {
        var first = (PrivacyPolicy, typeof(Granting));
        using var run = Start(
            Config(second is null ? [first] : [first, (Analytics, second)]),
            ["does not support consent types 'Analytics'", "unable to ask for consent of type 'Analytics'"]);

        var result = run.Await(() => Consents.AskForConsentAsync(PrivacyPolicy | Analytics));

        Assert.Equal((error, null), (result.Error, result.ConsentsStates));
        Assert.Equal(Unknown, Consents.GetConsentStatus(PrivacyPolicy));
    }

    [Fact]
    public void Start_up_asks_only_for_what_is_unknown_and_a_damaged_status_is_unknown()
    {
        using var run = Start(
            Config([(Analytics, typeof(Denying)), (Profiling, typeof(Granting))], asksByItself: true));
        // 7 is no valid status, so the next start must treat Profiling as never answered.
        Preferences.SetInt("consent_status_Profiling", 7);

        run.Restart();
        run.Step(3);

        // The first two lines come from the first start and the third from the restart, where the
        // stored Denied spares Analytics another ask.
        Assert.Equal([">Denying Analytics", ">Granting Profiling", ">Granting Profiling"], run.Shows());
        Assert.Equal((Denied, Granted), (Consents.GetConsentStatus(Analytics), Consents.GetConsentStatus(Profiling)));
        // The two types have different answers, and the combination is reported as Unknown.
        Assert.Equal(Unknown, Consents.GetConsentStatus(Analytics | Profiling));
    }

    /// <summary>
    /// AdvertisingIdentifier is absent from the reported types, as its answer comes from the device
    /// and needs no view.
    /// </summary>
    [Fact]
    public void Without_a_list_of_views_start_up_reports_every_consent_it_cannot_ask_for()
    {
        using var run = Start(Config(views: null), ["unable to ask"]);

        Assert.Contains("'PrivacyPolicy, Analytics, Profiling, Over16YearsOld'", Assert.Single(run.Console.Errors));
    }

    /// <summary>
    /// No view is configured for a single type, yet the management view receives all five in one
    /// call. Its denial is stored for Profiling, while the tracking status keeps the device's
    /// answer.
    /// </summary>
    [Fact]
    public void The_management_view_gets_every_type_and_cannot_change_the_tracking_switch()
    {
        using var run = Start(Config([], management: typeof(Denying)));

        run.Await(Consents.OpenConsentManagementAsync);

        Assert.Equal([">Denying PrivacyPolicy Analytics Profiling AdvertisingIdentifier Over16YearsOld"], run.Shows());
        Assert.Equal(Denied, Consents.GetConsentStatus(Profiling));
        Assert.Equal(Granted, Consents.GetConsentStatus(AdvertisingIdentifier));
    }

    /// <summary>
    /// The empty configuration has no consent node. The framework still starts, the setting below
    /// has no effect, and even an ask for nothing returns an error.
    /// </summary>
    [Fact]
    public void Without_its_node_the_service_starts_knows_nothing_and_answers_asks_with_errors()
    {
        using var run = Start([], ["unable to ask"]);

        Consents.SetConsentStatus(All, Granted);

        Assert.True(Core.IsInitialized);
        Assert.Contains(FrameworkRun.NoConsentNode, run.Console.Errors[0]);
        Assert.Equal(Unknown, Consents.GetConsentStatus(Analytics));
        Assert.NotNull(run.Await(() => Consents.AskForConsentAsync(None)).Error);
        Assert.NotNull(run.Await(Consents.OpenConsentManagementAsync).Error);
    }
}
