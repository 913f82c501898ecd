namespace Tovik;

/// <summary>The login of a game without accounts: every request succeeds for one local player.</summary>
public sealed class LoginMock : ILoginService
{
    private const string LocalPlayer = "Cheater";

    public void Login(Action<bool> callback) => callback(true);

    public void SubmitName(string name, Action<bool> callback) => callback(true);

    public void IsHaveServerName(Action<bool> callback) => callback(false);

    public string GetUserId() => LocalPlayer;

    public string GetUserName() => LocalPlayer;

    public bool IsLoggedIn() => true;

    public bool IsSubmitCountry() => true;

    public string GetCountry() => "";

    public void SubmitCountry(string country)
    {
    }

    public void LogOut()
    {
    }
}
