using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The gold panel: a rewarded ad for gold, and a one-time gift for visiting the store page.
public partial class Main
{
    public void opencash() => SetShown("cashpage", true);

    public void closecash() => SetShown("cashpage", false);

    public void upgold() => gold += Ruleset.Active.Gold.WatchedAd;

    // The gold panel's advertisement button.
    public void watchad() => new AdsHelper(this, platform).ShowRewardedAd();

    public void openwebpage()
    {
        if (StoreAddresses.Usable(StoreAddresses.ThisGame) is string address)
        {
            platform.Browser.Open(address);
        }
        if (webgold != 1)
        {
            webgold = 1;
            gold += Ruleset.Active.Gold.StorePageVisit;
        }
    }

    public void loggold(long num) => platform.DebugLog.Write($"{num} : {gold}");
}

// Shows a rewarded ad and pays the controller for one watched to the end.
public sealed class AdsHelper(Main gameMgr, IPlatform platform)
{
    public const string Placement = "rewardedVideo";

    public Main gameMgr { get; } = gameMgr;

    public void ShowRewardedAd()
    {
        if (platform.Ads.IsReady(Placement))
        {
            platform.Ads.Show(Placement, HandleShowResult);
        }
        gameMgr.onadsimage();
    }

    public void HandleShowResult(AdResult result)
    {
        switch (result)
        {
            case AdResult.Finished:
                platform.DebugLog.Write("The ad was watched to the end.");
                gameMgr.upgold();
                break;
            case AdResult.Skipped:
                platform.DebugLog.Write("The ad was skipped before reaching the end.");
                break;
            case AdResult.Failed:
                platform.DebugLog.Write("The ad failed to be shown.");
                break;
        }
    }
}
