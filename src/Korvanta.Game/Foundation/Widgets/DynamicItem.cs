namespace Korvanta.Game;

/// <summary>A cell of a <see cref="DynamicList"/>. It is bound anew every frame, so <see cref="OnRenderer"/> must be cheap.</summary>
public class DynamicItem : Component
{
    public Action<DynamicItem>? OnSelectHandler;
    public Action<DynamicItem>? OnUpdateDataHandler;

    protected object? mData { get; private set; }

    public object? GetData() => mData;

    public T? GetData<T>() where T : class => (T?)mData;

    public void SetData(object? data)
    {
        if (data is not null)
        {
            mData = data;
            OnUpdateDataHandler?.Invoke(this);
            OnRenderer();
        }
    }

    public virtual void OnRenderer() { }

    public virtual void PlayShowAnim(float itemDelay) { }

    public virtual void BeforePlayShow() { }
}
