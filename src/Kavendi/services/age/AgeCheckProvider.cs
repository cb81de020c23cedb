namespace Kavendi.AgeCheck.Providers;

/// <summary>All state lies in the preferences, so any number of these objects give the same answers.</summary>
public static class AgeCheckProvider
{
    public static IAgeCheckService Service => new AgeCheckService(Repository());

    public static IAgeCheckRepository Repository() => new PreferencesAgeCheckRepository();

    public static RequestUserAgePresenter Presenter(IRequestUserAgeView view) => new(view, Service);
}
