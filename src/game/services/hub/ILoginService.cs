namespace Tovik;

/// <summary>A player account on the game's platform: login, name and country.</summary>
public interface ILoginService
{
    void Login(Action<bool> callback);

    void SubmitName(string name, Action<bool> callback);

    void IsHaveServerName(Action<bool> callback);

    string GetUserId();

    string GetUserName();

    bool IsLoggedIn();

    bool IsSubmitCountry();

    string GetCountry();

    void SubmitCountry(string country);

    void LogOut();
}
