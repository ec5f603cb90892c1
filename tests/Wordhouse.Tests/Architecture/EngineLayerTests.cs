/*
 * Reads compiled assemblies with Mono.Cecil and fails when a type of the engine namespace refers
 * to another Wordhouse namespace. GameReferences does the work for both tests: AllUses and its
 * helpers gather type references from declarations and method bodies, Parts takes composite types
 * apart, Outermost finds the type that carries the namespace, and IsGame filters. The second test
 * runs the same search on small sample classes, so that a blind spot in it shows up instead of
 * letting the first test pass.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;
using Wordhouse.Audio;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Architecture;

/// <summary>The engine layer (Wordhouse.Platform and below) knows nothing of the game built on it.</summary>
public class EngineLayerTests
{
    private const string EngineNamespace = "Wordhouse.Platform";

    [Fact]
    public void No_type_of_the_engine_refers_to_the_game()
    {
        using var module = ModuleDefinition.ReadModule(typeof(Engine).Assembly.Location);
        // module.Types holds top-level types only; AllUses reaches the nested ones by recursion.
        var engineTypes = module.Types.Where(type => IsEngine(type.Namespace)).ToList();
        // Without this, a renamed namespace would leave nothing to check and the test would pass.
        Assert.NotEmpty(engineTypes);
        var found = engineTypes.SelectMany(type => GameReferences(type).Select(game => $"{type.FullName} uses {game}"));
        // Comparing joined text with "" puts each offending pair into the failure message.
        Assert.Equal("", string.Join("\n", found));
    }

    // A use of a game type in each place the check looks at.
    private sealed class FieldUse { public SE? Sounds = null; }
    private sealed class ParameterUse { public static void Play(SE sounds) => _ = sounds; }
    private sealed class ReturnUse { public static SE? Sounds() => null; }
    /// <summary>
    /// SE occurs only as an argument of the base type, so this case needs Parts to unpack
    /// List&lt;SE&gt;.
    /// </summary>
    private sealed class BaseUse : List<SE>;
    private sealed class BodyUse { public static int Count() => SoundEffects.Names.Length; }
    /// <summary>
    /// The lambda's body is compiled into a nested class, so this case depends on the recursion
    /// into nested types.
    /// </summary>
    private sealed class LambdaUse { public static Func<int> Count() => () => SoundEffects.Names.Length; }
    private sealed class TypeUse { public static Type Of() => typeof(SE); }
    private sealed class GenericUse { public static int Count() => new List<SE>().Count; }

    public static TheoryData<Type, string> Uses => new()
    {
        { typeof(FieldUse), "Wordhouse.Audio.SE" },
        { typeof(ParameterUse), "Wordhouse.Audio.SE" },
        { typeof(ReturnUse), "Wordhouse.Audio.SE" },
        { typeof(BaseUse), "Wordhouse.Audio.SE" },
        { typeof(BodyUse), "Wordhouse.Audio.SoundEffects" },
        { typeof(LambdaUse), "Wordhouse.Audio.SoundEffects" },
        { typeof(TypeUse), "Wordhouse.Audio.SE" },
        { typeof(GenericUse), "Wordhouse.Audio.SE" },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void The_check_sees_a_game_type_wherever_a_type_uses_it(Type user, string game)
    {
        using var module = ModuleDefinition.ReadModule(user.Assembly.Location);
        // Reflection writes a nested type as Outer+Inner, Cecil as Outer/Inner.
        var type = module.GetType(user.FullName!.Replace('+', '/'));
        Assert.Contains(game, GameReferences(type));
    }

    /// <summary>The game types that <paramref name="type"/> and its nested types (closures, iterators) use.</summary>
    private static IEnumerable<string> GameReferences(TypeDefinition type) =>
        AllUses(type).SelectMany(Parts).Select(Outermost).Where(t => IsGame(t.Namespace)).Select(t => t.FullName).Distinct();

    private static IEnumerable<TypeReference> AllUses(TypeDefinition type)
    {
        if (type.BaseType is not null) yield return type.BaseType;
        foreach (var i in type.Interfaces) yield return i.InterfaceType;
        foreach (var a in type.CustomAttributes) yield return a.AttributeType;
        foreach (var f in type.Fields) yield return f.FieldType;
        foreach (var p in type.Properties) yield return p.PropertyType;
        foreach (var e in type.Events) yield return e.EventType;
        foreach (var method in type.Methods)
            foreach (var use in MethodUses(method)) yield return use;
        foreach (var nested in type.NestedTypes)
            foreach (var use in AllUses(nested)) yield return use;
    }

    private static IEnumerable<TypeReference> MethodUses(MethodDefinition method)
    {
        yield return method.ReturnType;
        foreach (var p in method.Parameters) yield return p.ParameterType;
        foreach (var g in method.GenericParameters)
            foreach (var c in g.Constraints) yield return c.ConstraintType;
        // Abstract and interface methods have no body to read.
        if (!method.HasBody) yield break;
        foreach (var v in method.Body.Variables) yield return v.VariableType;
        // CatchType is null for handlers that catch no type, such as finally.
        foreach (var h in method.Body.ExceptionHandlers)
            if (h.CatchType is not null) yield return h.CatchType;
        foreach (var instruction in method.Body.Instructions)
            foreach (var use in OperandUses(instruction)) yield return use;
    }

    private static IEnumerable<TypeReference> OperandUses(Instruction instruction)
    {
        // Operands of other kinds, such as numbers, strings and jump targets, name no type and
        // yield nothing.
        switch (instruction.Operand)
        {
            case TypeReference type:
                yield return type;
                break;
            case FieldReference field:
                yield return field.DeclaringType;
                yield return field.FieldType;
                break;
            case MethodReference called:
                yield return called.DeclaringType;
                yield return called.ReturnType;
                foreach (var p in called.Parameters) yield return p.ParameterType;
                // The type arguments of a generic call stand only on the instance: a call
                // Make<SE>() shows SE here, not in its parameters.
                if (called is GenericInstanceMethod generic)
                    foreach (var a in generic.GenericArguments) yield return a;
                break;
        }
    }

    /// <summary>A type and the types it is built from: the element of an array or reference, a generic's arguments.</summary>
    private static IEnumerable<TypeReference> Parts(TypeReference type)
    {
        switch (type)
        {
            // Must come before TypeSpecification, its base class, or the arguments would be lost.
            // Dictionary<string, SE[]> yields Dictionary, String and, through the array case, SE.
            case GenericInstanceType generic:
                foreach (var part in Parts(generic.ElementType)) yield return part;
                foreach (var argument in generic.GenericArguments)
                    foreach (var part in Parts(argument)) yield return part;
                break;
            case TypeSpecification specification:
                foreach (var part in Parts(specification.ElementType)) yield return part;
                break;
            // A bare T names no concrete type; a method's constraints on it are gathered in
            // MethodUses.
            case GenericParameter:
                break;
            default:
                yield return type;
                break;
        }
    }

    // A nested type has no namespace of its own: it lives in its outermost type's.
    private static TypeReference Outermost(TypeReference type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// The added dot keeps a namespace that merely starts with the same letters, such as
    /// Wordhouse.PlatformTools, out of the engine.
    /// </summary>
    private static bool IsEngine(string ns) => ns == EngineNamespace || ns.StartsWith(EngineNamespace + ".", StringComparison.Ordinal);

    /// <summary>
    /// Whatever lies under Wordhouse but outside the engine counts as game: Wordhouse.Audio does,
    /// System and Wordhouse.Platform don't.
    /// </summary>
    private static bool IsGame(string ns) => (ns == "Wordhouse" || ns.StartsWith("Wordhouse.", StringComparison.Ordinal)) && !IsEngine(ns);
}
