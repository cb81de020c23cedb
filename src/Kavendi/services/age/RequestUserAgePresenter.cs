namespace Kavendi.AgeCheck.Domain;

public sealed class RequestUserAgePresenter(IRequestUserAgeView _view, IAgeCheckService _service)
{
    /// <summary>Asks the age unless one is stored, and answers whether it is over 16.</summary>
    public async Task<bool> Start()
    {
        if (!_service.HasSharedTheirAge())
        {
            _service.SetAge(await _view.Show());
        }

        return _service.UserIsOver16YearsOld();
    }
}
