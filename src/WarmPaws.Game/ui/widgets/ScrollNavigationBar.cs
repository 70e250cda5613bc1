/*
 * SetData takes the number of pages and the active page, counted from zero. It makes the dots anew
 * only when their number changes, then gives each its sprite. The dots become children of the
 * parent of btnPrev, so their sibling order is what puts them between the buttons.
 */
namespace WarmPaws.Rules.UI;

/// <summary>A dot for each page between the two paging buttons, which share a row. One page shows nothing.</summary>
public sealed class ScrollNavigationBar : Component
{
    private readonly List<Image> currentIndicators = [];

    public required Node btnNext { get; init; }

    public required Node btnPrev { get; init; }

    /// <summary>One dot: a node with an image on it.</summary>
    public required Template indicator { get; init; }

    public Sprite? spriteActive { get; init; }

    public Sprite? spriteInactive { get; init; }

    public void SetData(int _pages, int _active)
    {
        var isNeeded = _pages > 1;
        var dots = isNeeded ? _pages : 0;
        if (currentIndicators.Count != dots)
        {
            MakeDots(dots);
        }

        btnPrev.Active = isNeeded;
        btnNext.Active = isNeeded;
        for (var page = 0; page < dots; page++)
        {
            // An active page outside the range leaves each dot with the inactive sprite.
            currentIndicators[page].Sprite = page == _active ? spriteActive : spriteInactive;
        }
    }

    private void MakeDots(int _count)
    {
        currentIndicators.ForEach(dot => dot.Node.Inactive().Destroy());
        currentIndicators.Clear();
        btnPrev.SiblingIndex = 0;
        for (var page = 0; page < _count; page++)
        {
            var dot = Game.InstantiatePrefab<Image>(indicator, btnPrev.Parent, _active: true);
            dot.Node.SiblingIndex = page + 1;
            currentIndicators.Add(dot);
        }

        // Comes after the dots exist: with 3 of them, btnPrev stands at 0, the dots at 1 to 3 and
        // this button at 4.
        btnNext.SiblingIndex = _count + 1;
    }
}
