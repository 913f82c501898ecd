using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's home screen: a button for the next level and one for the next challenge, which stays locked until the player has come far enough.</summary>
public sealed class KeshScreenHome : KeshScreenUI
{
    internal Button btnLevel = null!;
    internal Button btnChallenge = null!;
    internal Text txtLevel = null!;
    internal Text txtChallenge = null!;
    internal SceneObject groupChallengeModeLocked = null!;
    internal SceneObject groupChallengeModeUnlocked = null!;

    protected override void Awake()
    {
        SetEvent(btnLevel, () => Play(KeshGameController.GameType.NormalLevel));
        SetEvent(btnChallenge, () => Play(KeshGameController.GameType.Challenge));
    }

    public override void Show()
    {
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.SHOW_HOME, null);
        var player = KeshPlayerData;
        txtLevel.Value = "Level " + player.level;
        txtChallenge.Value = "Challenge " + player.challengeLevel;
        var unlocked = (Config?.unlockChallengeModeLevel ?? int.MaxValue) < player.level || player.isUnlockChallengeMode;
        groupChallengeModeUnlocked.SetActive(unlocked);
        groupChallengeModeLocked.SetActive(!unlocked);
        btnChallenge.Interactable = unlocked;
        UI?.handTut.SetActive(false);
        if (KeshGamePlay is { } play)
        {
            if (play.currentKeshLevelV2 is { } level)
            {
                SceneObject.Destroy(level.SceneObject);
            }

            play.currentKeshLevelV2 = null;
        }

        base.Show();
    }

    public void HideHomeButton()
    {
    }

    private void Play(KeshGameController.GameType type)
    {
        // The screen fades out; a press during the fade must not start a second level.
        if (!IsShow)
        {
            return;
        }

        Hide();
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(this, type));
    }
}
