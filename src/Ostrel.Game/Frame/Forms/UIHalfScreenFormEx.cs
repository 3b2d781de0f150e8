using Ostrel.Data;

namespace Ostrel;

/// <summary>A form that shares the screen with the building it is about. At most one is shown at a time.</summary>
public abstract class UIHalfScreenFormEx : GuiFormEx
{
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var player = GameEntry.Data.GetData<DataPlayer>();
        if (player.currentShowedUIForm is { } shown && shown != this)
            shown.Close();
        player.currentShowedUIForm = this;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        var player = GameEntry.Data.GetData<DataPlayer>();
        if (isShutdown || player.currentShowedUIForm != this)
            return;

        player.currentShowedUIForm = null;
        CameraControl.Main?.ResetCamera();
    }
}
