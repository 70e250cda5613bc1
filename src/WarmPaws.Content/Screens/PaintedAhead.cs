using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens;

/// <summary>
/// Has a large picture that stays switched off until its panel opens painted on a worker and uploaded while the game
/// goes on, and again whenever a new size of the window asks for another, so that opening the panel does not wait for
/// it.
/// </summary>
internal sealed class PaintedAhead(Image image) : Component
{
    private Vector2 paintedAt;

    protected override void OnLateFrame()
    {
        var size = image.Area.Size;
        if (size == paintedAt || image.Area.Rect.IsEmpty)
        {
            return;
        }

        paintedAt = size;
        image.PrepareAtItsSize();
    }
}
