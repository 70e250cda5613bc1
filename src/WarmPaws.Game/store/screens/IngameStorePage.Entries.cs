/*
 * Supplies the scrolling list with data and keeps the tabs and the selection panel in step with
 * it. Init, in the same class, subscribes GetData to the list's requests and UpdateTabs to the end
 * of an update. Both work from items, categories and lastCategory, which SetCategory or
 * SetOverview has set by then.
 */
namespace Store;

// The list asks for the data of each entry that it shows, and then the tabs and the panel follow what it shows.
public sealed partial class IngameStorePage
{
    /// <summary>
    /// An index outside the list passes null on, which hides the slot; this blanks the places left
    /// over on a last page.
    /// </summary>
    private void GetData(Node _obj, int _index, bool _visibleToUser, DateTime _time)
    {
        if (_obj.Get<IngameStoreEntry>() is not { } entry)
        {
            Log.Error($"IngameStorePage.GetData(): {_obj.Name} missing IngameStoreEntry component!");
            return;
        }

        if (items is not null)
        {
            var item = _index >= 0 && _index < items.Count ? items[_index] : null;
            entry.SetItem(item);
            // The item is marked as known after SetItem has drawn it, so the new mark still shows
            // this time.
            if (_visibleToUser && item is { isNew: true })
            {
                IngameStore.MarkAsKnown(item);
            }
        }
        else if (categories is not null)
        {
            entry.SetCategory(_index >= 0 && _index < categories.Count ? categories[_index] : null);
        }
        else
        {
            Log.Error("IngameStorePage.GetData(): neither items nor categories set!");
        }
    }

    private void UpdateTabs()
    {
        if (lastCategory is not null && lastSubCategory >= 0)
        {
            SetTabs(lastCategory, lastSubCategory);
        }

        IngameStore.CountNewItems();
        // Pages with a panel click their first entry, so that the panel follows the list after
        // each update.
        var first = scrollablePage?.GetEntry(0)?.Get<IngameStoreEntry>();
        if (selection is not null && first is { Node.Active: true })
        {
            first.OnClick();
        }
    }

    // A category with a single tab that can be shown shows none.
    private void SetTabs(IapCategory _cat, int _sub)
    {
        foreach (var old in tabs)
        {
            old.Node.Inactive().Destroy();
        }

        tabs.Clear();
        if (prefabTab is null || tabParent is null)
        {
            return;
        }

        for (var position = 0; position < _cat.subCategories.Length; position++)
        {
            var sub = _cat.subCategories[position];
            // Without a callback this is null, which differs from available, so no tab is made.
            if (IngameStore.checkAvailabilityCallback?.Invoke(sub.id) != Availability.available)
            {
                continue;
            }

            var tab = Game.InstantiatePrefab<Tab>(prefabTab, tabParent, _active: true);
            tab.Node.LocalScale = Vector3.One;
            tab.Node.Name = sub.id;
            // The position counts skipped tabs too, since OnTab uses it as an index into
            // subCategories. If the first is unavailable, the next two keep 1 and 2.
            tab.Init(LocaManager.GetString(sub.locaID), position, sub.numNew, position == _sub);
            tabs.Add(tab);
        }

        if (tabs.Count <= 1)
        {
            foreach (var single in tabs)
            {
                single.Node.Inactive().Destroy();
            }

            tabs.Clear();
        }
    }
}
