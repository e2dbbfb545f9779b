using Tavrel.Host;
using Tavrel.Logging;

namespace Tavrel.Input;

/// <summary>Creates one event system that outlives the scenes, if the configuration asks for it.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class InputService : CoreService, IInputService
{
    public UiEventSystem? EventSystem { get; private set; }

    protected override void Initialize()
    {
        if (Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            EventSystem = LastingObject.Create("Event System").Add<UiEventSystem>();
    }

    protected override void Deinitialize()
    {
        EventSystem.OrNull()?.Owner.Destroy();
        EventSystem = null;
    }
}
