namespace Plimo;

/// <summary>A button that the channel draws itself and that leads to its players' club.</summary>
public interface IWPlimoClubBtn
{
    void Hide();

    void Show();

    void Destroy();

    void SetShareStyle(string title, string imageUrl, string? imageUrlId);
}

/// <summary>The button of a channel without a club.</summary>
public sealed class SimpleWPlimoClubBtn : IWPlimoClubBtn
{
    public void Hide()
    {
    }

    public void Show()
    {
    }

    public void Destroy()
    {
    }

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId)
    {
    }
}
