namespace Utils.Socials;

/// <summary>Makes the button on its object lead to a social network, and shows it only when the remote values want it.</summary>
public sealed class SocialButton : Component
{
    public SocialTypeEnum socialType = SocialTypeEnum.NONE;

    /// <summary>Show and hide the button's parent instead of the button.</summary>
    public bool setParentObjectState = true;

    /// <summary>Shown and hidden instead of either.</summary>
    public SceneObject? customParentObject;

    public void SocialIsReady()
    {
        var target = customParentObject ?? (setParentObjectState ? Transform.Parent?.Owner : null) ?? Owner;
        target.SetActive(SocialController.Instance.GetButtonState(socialType));
    }

    public void ButtonClicked() => SocialController.Instance.ShowSocial(socialType);

    protected override void OnStart()
    {
        Require<Button>().Clicked.AddListener(ButtonClicked);
        if (SocialController.IsReady)
            SocialIsReady();
        else
            SocialController.IsReadyEvent += SocialIsReady;
    }

    protected override void OnDestroy() => SocialController.IsReadyEvent -= SocialIsReady;
}
