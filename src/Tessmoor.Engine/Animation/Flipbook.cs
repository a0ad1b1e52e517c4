namespace Tessmoor.Engine;

/// <summary>Shows its frames on a sprite view in turn, round and round, while it is enabled.</summary>
public sealed class Flipbook(SpriteView view, float framesPerSecond, params Sprite[] frames) : Component
{
    float position;

    protected override void Update()
    {
        position = (position + Clock.Delta * framesPerSecond) % frames.Length;
        view.Sprite = frames[(int)position];
    }
}
