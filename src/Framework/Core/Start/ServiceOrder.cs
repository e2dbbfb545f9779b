namespace Tavrel.Initialization;

/// <summary>Puts each service after those it depends on. Independent services keep the order they came in.</summary>
internal sealed class ServiceOrder(List<CoreServiceInitializer> services, List<Type> configuredSet)
{
    private readonly List<CoreServiceInitializer> ordered = [];
    private readonly HashSet<CoreServiceInitializer> visited = [];

    /// <exception cref="InvalidOperationException">The dependencies form a cycle.</exception>
    public List<CoreServiceInitializer> Sort()
    {
        try
        {
            services.ForEach(Place);
            return ordered;
        }
        catch (ArgumentException cycle)
        {
            throw new InvalidOperationException("Core initialization failed. Cyclic dependency between services found. " +
                $"Details can be found in inner exception:\n'{cycle}'", cycle);
        }
    }

    /// <summary>Logs every service that lacks a required service or finds one twice.</summary>
    public bool CheckRequirements() => services.Count(service => !IsSatisfied(service)) == 0;

    private void Place(CoreServiceInitializer service)
    {
        if (ordered.Contains(service))
            return;
        if (!visited.Add(service))
            throw new ArgumentException($"Cyclic dependency found on item '{service.ServiceType}'");

        List<Type?> dependencies = service is { RequiredServices: null, InitializeAfterServices: null }
            ? [.. configuredSet]
            : [.. service.RequiredServices?.ServiceTypes ?? [], .. service.InitializeAfterServices?.ServiceTypes ?? []];
        services.FindAll(other => other != service && dependencies.Exists(other.Matches)).ForEach(Place);
        ordered.Add(service);
    }

    private bool IsSatisfied(CoreServiceInitializer service)
    {
        if (service.RequiredServices is not { } required)
            return true;

        List<Requirement> unmet =
        [
            .. required.ServiceNames
                .Zip(required.ServiceTypes, (name, type) => new Requirement(name, services.FindAll(other => other.Matches(type))))
                .Where(requirement => requirement.Matches.Count != 1),
        ];
        if (unmet.Count > 0)
            Log.Error(() => Describe(service, unmet));
        return unmet.Count == 0;
    }

    private static string Describe(CoreServiceInitializer service, List<Requirement> unmet)
    {
        var text = new StringBuilder("Cannot Initialize Core. " +
            $"Services required by '{service.ServiceType.FullName}' are not set up correctly.");
        if (unmet.FindAll(requirement => requirement.Matches.Count == 0) is [_, ..] missing)
            text.Append($"\nMissing required services: '{string.Join("', '", missing.Select(requirement => requirement.Name))}'.");
        if (unmet.FindAll(requirement => requirement.Matches.Count > 1) is [_, ..] redundant)
        {
            text.Append("\nRedundant implementations found of required service types:");
            foreach ((string name, List<CoreServiceInitializer> matches) in redundant)
                text.Append($"\n'{name}': ").AppendJoin("", matches.Select(match => $"'{match.ServiceType.FullName}', "));
        }

        return text + "\nCheck Service Facade Config Node, install missing services or remove redundant implementations of services.";
    }

    private sealed record Requirement(string Name, List<CoreServiceInitializer> Matches);
}
