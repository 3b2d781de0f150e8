namespace Ostrel;

/// <summary>A form whose subscriptions end when it closes. It subscribes anew at each opening.</summary>
public abstract class GuiFormEx : GuiForm
{
    private EventSubscriber? eventSubscriber;

    protected void Subscribe(int id, GameEventHandler handler) => (eventSubscriber ??= EventSubscriber.Create(this)).Subscribe(id, handler);

    protected void UnSubscribe(int id, GameEventHandler handler) => eventSubscriber?.UnSubscribe(id, handler);

    protected void UnSubscribeAll() => eventSubscriber?.UnSubscribeAll();

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        EventSubscriber.Release(ref eventSubscriber);
    }
}
