namespace Vaulters.Playtest.Checks;

/// <summary>Finds what a level lacks for a run to start, jump, be won and end.</summary>
public static class LevelCheck
{
    private static readonly (Type Kind, string Role)[] Needed =
    [
        (typeof(SetParametersTrigger), "start marker"),
        (typeof(ShowParticleTrigger), "run-up marker"),
        (typeof(JumpTrigger), "jump marker"),
        (typeof(SceneTarget), "target"),
        (typeof(TriggerReset), "reset zone"),
    ];

    public static IEnumerable<string> Problems(SceneObject[] roots)
    {
        var touchable = roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Where(part => part.Owner.GetInChildren<Collider>(includeInactive: true).Exists())
            .ToList();
        return Needed.Where(need => !touchable.Exists(need.Kind.IsInstanceOfType)).Select(need => $"there is no {need.Role}.");
    }
}
