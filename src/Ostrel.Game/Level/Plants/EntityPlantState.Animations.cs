/*
 * Runs the show for a new quota as a loop of tween callbacks. PlayUpgradeAnimation queues a rise
 * and, if nothing is playing, scales the panel up; ShowNewMultipleAndUpgradeReward then calls
 * itself through its sequence until the queue is empty, and the panel scales back.
 * CheckUpgradeFinish either starts over or returns the panel to its production state. The flag
 * _isPlayingUpgrade makes the panel's other methods hold back their changes meanwhile.
 */
using System.Globalization;

namespace Ostrel;

// The show that the panel puts on for a new quota, and the amount that floats up from an automated plant.
public sealed partial class EntityPlantState
{
    private const float Beat = 0.5f;
    private const float HoldSeconds = 1;
    private const float UpgradeScale = 1.5f;
    private const float MultipleRootMoveInitX = -310;
    private const float MultipleRootMoveTargetX = -25;
    private const float BeeCoinTargetY = 190;
    private const float _collectMoneyTweenInitY = 0;
    private const float _collectMoneyTweenTargetY = 196;

    /// <summary>
    /// OnClose empties it, so that CheckUpgradeFinish settles the panel on the next opening instead
    /// of starting a show.
    /// </summary>
    private readonly Queue<(BIorF Multiple, int RewardCount)> _quotaRises = [];
    /// <summary>
    /// The multiple shown last, against which the next rise is measured. Opening the panel sets it
    /// to the plant's present one.
    /// </summary>
    private BIorF _currentMultiple;
    private bool _isPlayingUpgrade;

    public required Transform upgradeTweenRoot { get; init; }
    public required GameObject multipleRoot { get; init; }
    public required Transform multipleMoveRoot { get; init; }
    public required RichText textUpgradeMultiple { get; init; }
    public required CanvasGroup beeCoinRoot { get; init; }
    public required RichText textBeeCoinNumber { get; init; }
    public required GameObject upgradeIconRoot { get; init; }
    public required GameObject upgradeBg { get; init; }
    public required CanvasGroup tweenRoot { get; init; }
    public required RichText textCollectMoneyCount { get; init; }

    /// <summary>Rises that come while one is being shown wait their turn.</summary>
    public void PlayUpgradeAnimation(BIorF newMultiple, int rewardCount)
    {
        _quotaRises.Enqueue((newMultiple, rewardCount));
        if (_isPlayingUpgrade)
            return;

        SetPlayingUpgrade(true);
        upgradeBg.SetActive(_currentProductionStatus != ProductionState.MakeProduction);
        // Hidden directly, because RefreshMakeStatus does nothing while the flag is set. It brings
        // back what applies once the show is over.
        makeProductionMoneyRoot.SetActive(false);
        autoStatusRoot.SetActive(false);
        btnOpenAuto.GameObject.SetActive(false);
        PlayUpgradeTween();
    }

    private void PlayUpgradeTween() => upgradeTweenRoot.TweenScale(UpgradeScale, Beat).OnComplete(ShowNewMultipleAndUpgradeReward);

    private void ShowNewMultipleAndUpgradeReward()
    {
        if (!_quotaRises.TryDequeue(out var rise))
        {
            upgradeTweenRoot.TweenScale(1, Beat).OnComplete(CheckUpgradeFinish);
            return;
        }

        textBeeCoinNumber.Text = rise.RewardCount.ToString(CultureInfo.InvariantCulture);
        // Shows the factor between the two multiples, not the new total: a rise from 2 to 6 gives
        // 3.
        textUpgradeMultiple.Text = $"X{rise.Multiple / _currentMultiple}";
        _currentMultiple = rise.Multiple;
        // Half a second in, one second held and half a second out make 2 seconds for each rise.
        World.Tweens.Sequence(GameObject)
            .Append(beeCoinRoot.Transform.TweenLocalMoveY(BeeCoinTargetY, Beat).SetEase(Ease.OutQuint))
            .Join(beeCoinRoot.TweenFade(1, Beat))
            .Join(multipleMoveRoot.TweenLocalMoveX(MultipleRootMoveTargetX, Beat).SetEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(beeCoinRoot.Transform.TweenLocalMoveY(0, Beat))
            .Join(beeCoinRoot.TweenFade(0, Beat))
            .Join(multipleMoveRoot.TweenLocalMoveX(MultipleRootMoveInitX, Beat))
            .OnComplete(ShowNewMultipleAndUpgradeReward);
    }

    private void CheckUpgradeFinish()
    {
        // A rise that came while the panel was shrinking was only queued, since the flag was still
        // set. Without this check it would wait for the next one.
        if (_quotaRises.Count > 0)
        {
            PlayUpgradeTween();
            return;
        }

        // The flag has to fall first, or SetProductionState would skip the toggles for honey and
        // space. The state it is given may have changed during the show.
        SetPlayingUpgrade(false);
        SetProductionState(_currentProductionStatus);
    }

    private void SetPlayingUpgrade(bool isPlaying)
    {
        _isPlayingUpgrade = isPlaying;
        multipleRoot.SetActive(isPlaying);
        beeCoinRoot.GameObject.SetActive(isPlaying);
        upgradeIconRoot.SetActive(isPlaying);
        imageProductionIcon.GameObject.SetActive(!isPlaying);
        toggleNeedMaterial.GameObject.SetActive(!isPlaying);
        toggleNeedSpace.GameObject.SetActive(!isPlaying);
    }

    /// <summary>
    /// The amount rises for a second: it unfolds from zero height in the first half and fades in
    /// the second.
    /// </summary>
    private void PlayAutoCollectMoneyTween()
    {
        var popUp = tweenRoot.Transform;
        tweenRoot.Alpha = 1;
        (popUp.LocalScale, popUp.LocalPosition) = (new Vector3(1, 0, 1), new Vector3(0, _collectMoneyTweenInitY, 0));
        World.Tweens.Sequence(GameObject)
            .Append(popUp.TweenLocalMoveY(_collectMoneyTweenTargetY, 2 * Beat))
            .Join(popUp.TweenScaleY(1, Beat).SetEase(Ease.OutBack))
            .Insert(Beat, tweenRoot.TweenFade(0, Beat));
    }

    private void ResetAnimations()
    {
        upgradeTweenRoot.LocalScale = Vector3.One;
        beeCoinRoot.Transform.LocalPosition = Vector3.Zero;
        multipleMoveRoot.LocalPosition = new Vector3(MultipleRootMoveInitX, 0, 0);
        tweenRoot.Alpha = beeCoinRoot.Alpha = 0;
        // Clears a flag left set by a show that was cut off.
        CheckUpgradeFinish();
    }
}
