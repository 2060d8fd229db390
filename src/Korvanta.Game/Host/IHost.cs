namespace Korvanta.Game;

/// <summary>
/// The app that the game runs in, which shows ads, collects analytics and takes payments. It is handed over with
/// <c>world.Share&lt;IHost&gt;(host)</c> before the first scene loads, and answers through <see cref="HostMessages"/>.
/// Members are spelt as hosts know them.
/// </summary>
public interface IHost
{
    /// <summary>The host's ad rules as JSON, or an empty text if it has none.</summary>
    string getParams();

    /// <summary>
    /// Shows an ad; the first two arguments are member names of <see cref="ADType"/> and <see cref="ADSpot"/>. A rewarded
    /// ad must be answered, in a later frame, by exactly one <see cref="HostMessages.PostAdOutcome"/>.
    /// </summary>
    void showAd(string adType, string adSpot, string mark);

    void closeAd(string adType, string adSpot, string mark);

    void setAdInterface(IAdListener listener);

    /// <summary>Reports an event, with parameters such as "Count-3|CityLv-0".</summary>
    void SendEvent(string name, string parameters);

    void pageStart(string name);

    void pageEnd(string name);

    /// <summary>Starts the payment service, before the first purchase.</summary>
    void JustInit();

    /// <summary>Charges a purchase, and answers with exactly one message to the given object: "Success", or why not.</summary>
    void Pay(int payCode, string objectName, string method);

    /// <summary>The player pressed the back key.</summary>
    void OnExitGame();

    void ShowToast(string message);

    // Extras that only some stores offer. A host without them leaves them out.

    bool IsADEnable(string adSpot) => true;

    void MoreGame() { }

    void OnAboutInfo() { }

    void StartLevel(string level) { }

    void FailLevel(string level) { }

    void FinishLevel(string level) { }

    void PayEvent(float price, float coin, int source) { }

    void PayEvent(float money, string item, int number, float price, int source) { }
}
