namespace Vaulters.Economy;

/// <summary>A scene manager that others may ask for before its own creation: it is prepared by whichever comes first.</summary>
public abstract class PreparedSingleton<T> : SceneSingleton<T> where T : PreparedSingleton<T>
{
    private bool isPrepared;

    public static new T Instance => InstanceOrNull!;

    public static new T? InstanceOrNull
    {
        get
        {
            var found = SceneSingleton<T>.InstanceOrNull;
            found?.PrepareOnce();
            return found;
        }
    }

    protected abstract void Prepare();

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        PrepareOnce();
    }

    private void PrepareOnce()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        Prepare();
    }
}
