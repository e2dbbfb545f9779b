namespace Tavrel.Config;

/// <summary>Hears that the tree it was read from has changed, after any <see cref="IContainerUpdateWatcher"/>.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OnPropertyTreeUpdated();
}
