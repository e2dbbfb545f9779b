using Vaulters.Content.SideView.Slingshot;

namespace Vaulters.Playtest.Players;

/// <summary>Visits every place of the slingshot and shoots its cars once, so that each place is built and played.</summary>
/// <param name="shoot">Takes a picture of the moment so named, when there is a window to take it of.</param>
internal sealed class SlingshotRound(Tester tester, Action<string>? shoot = null)
{
    private readonly Slinger slinger = new(tester) { Picture = shoot };

    public void ShootEveryPlace()
    {
        for (var place = 0; place < Places.All.Count; place++)
        {
            tester.GoToPlayMenu();
            LiveOpsManager.Instance.variantIndex = place;
            GameManager.Instance.RestartLevel();
            tester.Wait(1);
            tester.GoToPlayMenu();
            slinger.Place = Places.All[place].Name;
            slinger.PlayLevel();
            tester.UntilButton("collect", 20);
            tester.Wait(1);
            shoot?.Invoke($"{Places.All[place].Name}-result");
            tester.Tap("collect");
            tester.Wait(0.5f);
        }
    }
}
