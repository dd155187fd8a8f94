using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Yelvo.Composition;

namespace Yelvo.Harness;

/// <summary>
/// Puts every static of the engine and the game back as a new process has it, found by reflection so that none can be
/// forgotten. A static must therefore start as null, a plain value or an empty collection; or be readonly and never
/// change; or be marked <see cref="ProcessWideAttribute"/>.
/// </summary>
public static class StaticState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Assemblies = [typeof(Engine).Assembly, typeof(Game).Assembly];

    static List<Action>? resets;

    public static void Remember() => resets ??=
    [
        .. Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !IsExempt(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)))
            .SelectMany(ResetsOf),
    ];

    public static void Reset()
    {
        Remember();
        resets!.ForEach(reset => reset());
    }

    static bool IsExempt(Type? type) => type is not null
        && (type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(ProcessWideAttribute)) || IsExempt(type.DeclaringType));

    static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        var clear = first is IEnumerable items && !items.GetEnumerator().MoveNext()
            ? first.GetType().GetMethod("Clear", Type.EmptyTypes)
            : null;
        if (clear is not null)
            yield return () => clear.Invoke(first, null);

        if (field.IsInitOnly)
            yield break;

        if (clear is null && first is not (null or string or ValueType or Delegate or Array { Length: 0 }))
            throw new InvalidOperationException($"{field.DeclaringType}.{field.Name} must be made lazily.");

        yield return () => field.SetValue(null, first);
    }
}
