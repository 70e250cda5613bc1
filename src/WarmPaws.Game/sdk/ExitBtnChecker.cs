namespace Plimo;

/// <summary>Answers the back key with the channel's own exit dialog, where it has one.</summary>
public sealed class ExitBtnChecker : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back) && PlimoSdk.Instance.IsSupportExitRetention())
        {
            PlimoSdk.Instance.PopUpExitRetention();
        }
    }
}
