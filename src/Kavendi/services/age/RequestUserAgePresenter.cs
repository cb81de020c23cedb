namespace Kavendi.AgeCheck.Domain;

public sealed class RequestUserAgePresenter(IRequestUserAgeView view, IAgeCheckService service)
{
    /// <summary>Asks the age unless one is stored, and answers whether it is over 16.</summary>
    public async Task<bool> Start()
    {
        if (!service.HasSharedTheirAge())
        {
            service.SetAge(await view.Show());
        }

        return service.UserIsOver16YearsOld();
    }
}
