namespace Marzelle.Game.Services;

public interface IAnalyticsService
{
    void Start(string appKey, string channel, bool verbose);

    void Event(string name, string? value);

    void StartLevel(string level);

    void FailLevel(string level);

    /// <summary>A purchase for money in the app store.</summary>
    void Pay(float price, int coins);

    void Buy(string item, int count, int price);

    void Use(string item, int count, int price);

    void SignIn(string userId, string provider);

    void SignOff();

    void EncryptLog();

    /// <summary>The application was paused, resumed or quit.</summary>
    void Lifecycle(string change);
}
