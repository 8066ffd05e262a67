/*
 * Turns a JSON list of calls into an event object whose calls are already bound to a target and a
 * method. Read creates the event and hands each list item to AddCall, which finds the target
 * through the reader's references, looks its methods up by name and lets BestFit choose among
 * overloads. Faults are thrown as exceptions, which the FieldReader records under the item's
 * index.
 */
using System.Text.Json;

namespace Engine.Content;

/// <summary>Reads an event's list of calls and binds each to its target and method.</summary>
internal static class EventReader
{
    public static GameEventBase Read(FieldReader reader, JsonElement json, Type eventType)
    {
        var gameEvent = (GameEventBase)Activator.CreateInstance(eventType)!;
        // A call that throws is recorded and left out, while the calls after it are still added.
        reader.ForEachItem(json, (call, _) => AddCall(reader, call, gameEvent));
        return gameEvent;
    }

    private static void AddCall(FieldReader reader, JsonElement call, GameEventBase gameEvent)
    {
        call.AllowOnly("target", "type", "index", "method", "arg");
        GameObject holder = reader.references.FindObject(call.Optional("target")?.AsString() ?? "");
        Type type = call.Optional("type") is { } named ? TypeCatalog.Find(named.AsString(), typeof(Object)) : typeof(GameObject);
        // Without "type" the type is GameObject, so this returns the holder itself and "index" is
        // not consulted.
        Object target = ReferenceResolver.Select(holder, type, call);
        string name = call.Required("method").AsString();

        CallableMethod[] candidates = MethodLookup.Named(target.GetType(), name);
        if (candidates.Length == 0)
            throw new MissingContentException($"{target.GetType().Name} has no method \"{name}\" with at most one parameter");
        // A written null still counts as an argument, since only an absent key gives null here; it
        // suits parameters of Object types.
        if (call.Optional("arg") is not { } argument)
        {
            gameEvent.AddPersistentCall(target, name);
            return;
        }
        CallableMethod method = BestFit(candidates, argument)
            ?? throw new BadValueException($"{target.GetType().Name} has no method \"{name}\" that takes {argument.GetRawText()}");
        // The parameter type can't be null, because Fit scores a method without a parameter 0 and
        // BestFit never picks a 0.
        gameEvent.Add(new PersistentCall(target, method, reader.Read(argument, method.parameterType!)));
    }

    /// <summary>The first of the methods that suit the argument best; null where none does.</summary>
    private static CallableMethod? BestFit(CallableMethod[] candidates, JsonElement argument)
    {
        CallableMethod? best = null;
        int bestFit = 0;
        // The strict comparison keeps the earlier of equal fits. With overloads taking float and
        // int, 3 scores 1 then 2 and picks int; 3.5 scores 1 then 0 and picks float.
        foreach (CallableMethod each in candidates)
            if (Fit(each.parameterType, argument) is var fit && fit > bestFit) (best, bestFit) = (each, fit);
        return best;
    }

    /// <summary>How well an argument suits a parameter: 0 not at all, 2 exactly.</summary>
    private static int Fit(Type? parameter, JsonElement argument) => parameter is null ? 0 : argument.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when parameter == typeof(bool) => 2,
        JsonValueKind.Number when parameter == typeof(int) && argument.TryGetInt32(out _) => 2,
        JsonValueKind.Number when parameter == typeof(float) => 1,
        JsonValueKind.String when parameter == typeof(string) => 2,
        JsonValueKind.String when parameter.IsEnum || parameter == typeof(Color) => 1,
        JsonValueKind.Object or JsonValueKind.Null when parameter.IsAssignableTo(typeof(Object)) => 2,
        _ => 0,
    };
}
