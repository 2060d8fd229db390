namespace Korvanta.Game;

/// <summary>The bridge to the host's payments. It carries one purchase at a time; the buyer grants the goods.</summary>
public sealed class PayBuildPayManage : Component, IHostReceiver
{
    /// <summary>The only result that means the player has paid.</summary>
    public const string Success = "Success";

    const string Busy = "Busy";
    const string Unavailable = "Unavailable";

    int payIndex = 1;
    bool isPaying;

    public delegate void PayCallBack(string result);

    public event PayCallBack? payCallBack;

    public static PayBuildPayManage Instance => World.Current.Find<PayBuildPayManage>() ?? World.Current.Share(FindOrCreate());

    public void AndroidInit() => Host.TryCall(host => host.JustInit());

    public void JustInit() => AndroidInit();

    /// <summary>Buys a row of <see cref="PayData"/>. <paramref name="paycallback"/> hears the result exactly once.</summary>
    public void Pay(int PayIndex, PayCallBack paycallback)
    {
        if (isPaying)
        {
            // The host's answer does not say which purchase it is for, so a second one could get the first one's.
            paycallback(Busy);
            return;
        }
        (isPaying, payIndex, payCallBack) = (true, PayIndex, paycallback);
        var payCode = PayData.Instance.GetPayCode(PayIndex);
        Log.Info($"Pay {payCode} {PayData.Instance.GetDesc(PayIndex)}");
        Report(EventType.Pay, PayIndex);
        if (!Host.TryCall(host => host.Pay(payCode, Node.Name, nameof(CallBack))))
        {
            CallBack(Unavailable);
        }
    }

    public void Restore(int PayIndex, PayCallBack paycallback) => payCallBack = paycallback;

    /// <summary>The host's answer.</summary>
    public void CallBack(string result)
    {
        // The buyer may start the next purchase from its callback, so this one is put away first.
        var (buyer, index) = (payCallBack, payIndex);
        (isPaying, payCallBack) = (false, null);
        if (buyer is null)
        {
            Log.Warning($"No purchase waits for the result \"{result}\"");
        }
        buyer?.Invoke(result);
        PlayerData.Instance.SaveData();
        Report(result == Success ? EventType.Pay_Success : EventType.Pay_Fail, index);
    }

    bool IHostReceiver.Receive(string method, string text)
    {
        if (method != nameof(CallBack))
        {
            return false;
        }
        CallBack(text);
        return true;
    }

    static PayBuildPayManage FindOrCreate()
    {
        if (World.Current.Root.Find<PayBuildPayManage>() is not { } bridge)
        {
            bridge = new PayBuildPayManage();
            World.Current.Root.Holding(new Node(HostMessages.PayObject).With(bridge));
            bridge.AndroidInit();
        }
        return bridge;
    }

    static void Report(EventType eventType, int index) =>
        CollectInfoEvent.SendEvent(eventType, "购买价格", PayData.Instance.GetCost(index), "扣费点名称", PayData.Instance.GetDesc(index));
}
