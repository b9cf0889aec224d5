/*
 * Reports purchases, checkouts, ratings, registration and activation to the social network as
 * named events, each with an optional number and named parameters. Every report goes through
 * LogEvent, which wraps the send in Log.Guard, so callers need no handling of their own for a
 * report that fails.
 */
namespace Marzelle.Game.Services;

// The network's log of app events.
public sealed partial class FaceBookApi
{
    private const string PackageName = "mygame_packagename";
    private const string ContentId = "fb_content_id", ContentType = "fb_content_type", Currency = "fb_currency";

    public void FbEvPay(float amount, string currency, string packageName) =>
        LogEvent("fb_mobile_purchase", amount, (Currency, currency), (PackageName, packageName));

    public void LogAlluser_midchargeEvent(float price, string packageName) =>
        LogEvent("alluser_midcharge", price, (PackageName, packageName));

    public void LogInitiatedCheckoutEvent(
        string contentId, string contentType, int numItems, bool paymentInfoAvailable, string currency, float totalPrice) => LogEvent(
        "fb_mobile_initiated_checkout", totalPrice, (ContentId, contentId), (ContentType, contentType), ("fb_num_items", numItems),
        ("fb_payment_info_available", paymentInfoAvailable), (Currency, currency));

    public void LogRatedEvent(string contentType, string contentId, int maxRatingValue, float ratingGiven) => LogEvent(
        "fb_mobile_rate", ratingGiven, (ContentType, contentType), (ContentId, contentId), ("fb_max_rating_value", maxRatingValue));

    /// <summary>
    /// Awake hands this to Network.Init, so the activation event waits until the network is ready.
    /// Null means that the event carries no number.
    /// </summary>
    private static void InitCallback() => LogEvent("fb_mobile_activate_app", null);

    /// <summary>
    /// LoginSuccess calls this only while RegistrationReported is 0 and then sets it to 1, so
    /// another login on the same save reports nothing.
    /// </summary>
    private static void LogCompletedRegistrationEvent(string method) =>
        LogEvent("fb_mobile_complete_registration", null, ("fb_registration_method", method));

    // A report that fails must not take a purchase or a login down with it.
    private static void LogEvent(string name, float? value, params (string, object)[] parameters) =>
        Log.Guard(() => Network.LogEvent(name, value, parameters));
}
