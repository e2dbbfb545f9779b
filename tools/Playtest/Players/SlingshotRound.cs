using Vaulters.Content.SideView.Slingshot;

namespace Vaulters.Playtest.Players;

/// <summary>Visits every place of the slingshot and shoots its cars once, so that each place is built and played.</summary>
internal sealed class SlingshotRound(Tester tester)
{
    private readonly Slinger slinger = new(tester);

    public void ShootEveryPlace()
    {
        for (var place = 0; place < Places.All.Count; place++)
        {
            tester.GoToPlayMenu();
            LiveOpsManager.Instance.variantIndex = place;
            GameManager.Instance.RestartLevel();
            tester.Wait(1);
            tester.GoToPlayMenu();
            slinger.PlayLevel();
            tester.UntilButton("collect", 20);
            tester.Tap("collect");
            tester.Wait(0.5f);
        }
    }
}
