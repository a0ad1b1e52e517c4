/*
 * Flies a number of pooled icons from a source element to a target and reports the first arrival.
 * Play takes the icons and bursts each to a random point; the end of that tween sends it on to the
 * target, where Arrive hands it back to the pool. The last arrival calls Finish, and so does
 * FloatingCloud.Unload when the cloud must end early. Both ways rely on the tween collection and
 * the icon list to know what is still in flight.
 */
namespace Tessmoor;

public sealed partial class FloatingCloud
{
    /// <summary>One cloud in flight. It runs on real time, so it also arrives in a paused game.</summary>
    public sealed class Animation
    {
        const float FadeInTime = 0.2f;
        const float ShortestBurstTime = 0.6f;
        const float LongestBurstTime = 0.8f;
        /// <summary>
        /// An icon arrives after burst, hover and flight: between 0.6 + 0.1 + 0.5 = 1.2 and 0.8 +
        /// 0.1 + 0.5 = 1.4 seconds.
        /// </summary>
        const float HoverTime = 0.1f;
        const float FlightTime = 0.5f;
        const float ArrivalScale = 0.3f;
        const float FirstPitch = 0.9f;
        const float PitchStep = 0.01f;
        const float BumpScale = 1.2f;
        const float BumpTime = 0.15f;
        const float SettleTime = 0.1f;

        readonly Data floatingCloudData;
        readonly RectNode rectTransform;
        readonly RectNode targetTransform;
        readonly int elementsAmount;
        readonly List<RectNode> elementsList = [];
        readonly Node fakeTargetTransform;
        TweenCaseCollection tweenCaseCollection = null!;
        /// <summary>
        /// Null once it has run, which is how Grant keeps to a single call.
        /// </summary>
        SimpleCallback? onCurrencyHittedTarget;
        int arrivals;

        internal Animation(Data data, RectNode source, RectNode target, int amount, SimpleCallback? onHit)
        {
            (floatingCloudData, rectTransform, targetTransform) = (data, source, target);
            (elementsAmount, onCurrencyHittedTarget) = (amount, onHit);

            // The icons hang under a stand-in, so that the bumps of the real target do not shake them.
            fakeTargetTransform = new Node("Fake Target", target.Parent)
            {
                Position = target.Position,
                LocalScale = target.LocalScale,
                LocalRotation = target.LocalRotation,
            };
        }

        internal void Play()
        {
            PlaySound(floatingCloudData.AppearAudioClip, pitch: 1);
            tweenCaseCollection = Tween.BeginTweenCaseCollection();
            try
            {
                for (var i = 0; i < elementsAmount; i++)
                    Burst(TakeIcon());
            }
            finally
            {
                // Left open, it would take in every later animation of the game, and kill them with the cloud.
                Tween.EndTweenCaseCollection();
            }
        }

        /// <summary>Ends the cloud, wherever its icons are.</summary>
        internal void Finish()
        {
            // Leaves the active list first, so that the loop in Unload moves on and a callback
            // that calls Unload does not meet this cloud again.
            OnAnimationFinished(this);
            tweenCaseCollection.Kill();
            // Return takes the icon off the list, which is what ends this loop.
            while (elementsList.Count > 0)
                Return(elementsList[^1]);
            fakeTargetTransform.Destroy();
            // Comes last, so the callback finds the cloud taken down and may start another. After
            // an arrival it has nothing left to run.
            Grant();
        }

        RectNode TakeIcon()
        {
            var icon = (RectNode)floatingCloudData.Pool!.GetPooledObject()!;
            icon.SetParent(fakeTargetTransform);
            (icon.Position, icon.LocalRotation, icon.LocalScale) = (rectTransform.Position, Quaternion.Identity, Vector3.One);
            elementsList.Add(icon);
            return icon;
        }

        void Burst(RectNode icon)
        {
            var image = icon.Require<Image>();
            image.Color = Color.White.WithAlpha(0);
            image.DOFade(1, FadeInTime, unscaledTime: true);

            var time = Rng.Range(ShortestBurstTime, LongestBurstTime);
            // With the default radius of 200, an icon ends up to 200 units from where it started.
            var offset = Rng.InUnitCircle * floatingCloudData.CloudRadius;
            icon.DOAnchoredPosition(icon.AnchoredPosition + offset, time, unscaledTime: true)
                .SetEasing(Ease.Type.CubicOut).OnComplete(() => FlyToTarget(icon));
        }

        void FlyToTarget(RectNode icon)
        {
            // This runs from a tween's callback, after Play has closed the collection, so both
            // tweens are added by hand. Otherwise Finish would not stop them.
            tweenCaseCollection.AddTween(icon.DOScale(ArrivalScale, FlightTime, HoverTime, unscaledTime: true)
                .SetEasing(Ease.Type.ExpoIn));
            tweenCaseCollection.AddTween(icon.DOLocalMove(Vector3.Zero, FlightTime, HoverTime, unscaledTime: true)
                .SetEasing(Ease.Type.SineIn).OnComplete(() => Arrive(icon)));
        }

        void Arrive(RectNode icon)
        {
            Grant();
            // The count is raised only further down, so the first icon sounds at 0.9, the second
            // at 0.91 and the eleventh at 1.
            PlaySound(floatingCloudData.CollectAudioClip, FirstPitch + PitchStep * arrivals);
            // Kept out of the cloud's collection, so that Finish on the last arrival does not cut
            // the bump short and leave the target enlarged.
            targetTransform.DOScale(BumpScale, BumpTime, unscaledTime: true)
                .OnComplete(() => targetTransform.DOScale(1, SettleTime, unscaledTime: true));
            Return(icon);
            if (++arrivals == elementsAmount)
                Finish();
        }

        void Return(RectNode icon)
        {
            // The callback in Grant may have ended the cloud through Unload before Arrive gets
            // here. The icon is then already back and must not be switched off again, as another
            // cloud may be using it.
            if (!elementsList.Remove(icon))
                return;

            icon.SetActive(false);
            icon.SetParent(floatingCloudData.Pool?.ObjectsContainer);
        }

        void Grant()
        {
            var callback = onCurrencyHittedTarget;
            // Cleared before the call, so a callback that leads back into Finish cannot run it
            // twice.
            onCurrencyHittedTarget = null;
            callback.RunEach();
        }

        static void PlaySound(SoundClip? clip, float pitch)
        {
            if (clip is not null)
                AudioController.PlaySound(clip, 1, pitch);
        }
    }
}
