namespace Drovik.Desktop.Loading;

using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

/// <summary>
/// Compiles ahead, on another thread, the runtime's generic code that assemblies make for their own types: a list of
/// structs, a dictionary keyed by an enum, the box that holds an asynchronous method's state while it waits. Compiling
/// an assembly ahead cannot hold that code, which belongs to the runtime's assemblies, so its first call would
/// otherwise compile it in the middle of a frame.
/// </summary>
/// <remarks>
/// The code is found by following calls: from every method of the assemblies into the runtime's methods over their
/// types, and on through what those call in turn. A call through an interface or a virtual method cannot be followed,
/// since what it reaches is chosen as it runs; a type constructed on the way brings what it does for its interfaces,
/// and a comparer asked for its default brings the one that the runtime chooses. Code over the runtime's own value
/// types alone, as a list of vectors, is left to its first call: much of it the runtime has compiled ahead itself.
/// </remarks>
public static class GenericCode
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <returns>What ends with the count of the methods compiled.</returns>
    public static Task<int> CompileAhead(IEnumerable<Assembly> assemblies) =>
        Task.Run(() =>
        {
            var walk = new CallWalk();
            foreach (var method in assemblies.SelectMany(TypesOf).SelectMany(MethodsOf))
            {
                walk.Follow(method);
            }

            return walk.Compiled;
        });

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    private sealed class CallWalk
    {
        private readonly HashSet<MethodBase> reached = [];
        private readonly HashSet<Type> met = [];
        private readonly HashSet<Type> constructed = [];

        public int Compiled { get; private set; }

        /// <summary>Reads the method's body for the calls that it makes into the runtime's code over own types.</summary>
        public void Follow(MethodBase method)
        {
            if (method.ContainsGenericParameters || method.GetMethodBody()?.GetILAsByteArray() is not { } body)
            {
                return;
            }

            // A token in the body of a generic type's method, or of a generic method, stands for the instantiation
            // that the body is compiled for.
            var typeArguments = method.DeclaringType is { IsGenericType: true } owner
                ? owner.GenericTypeArguments
                : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            foreach (var token in Instructions.MethodTokensIn(body))
            {
                if (
                    Resolve(method.Module, token, typeArguments, methodArguments) is { } callee
                    && IsTheRuntimesOverOwnValues(callee)
                )
                {
                    Reach(callee);
                }
            }
        }

        private void Reach(MethodBase method)
        {
            if (method.ContainsGenericParameters || !reached.Add(method))
            {
                return;
            }

            // Nothing calls a type's initializer, which runs before the first of its members.
            if (method.DeclaringType is { TypeInitializer: { } initializer } initialized && met.Add(initialized))
            {
                Reach(initializer);
            }

            if (
                method.DeclaringType is { } type
                && method is ConstructorInfo { IsStatic: false }
                && constructed.Add(type)
            )
            {
                ReachAll(Implementations(type));
            }

            // The runtime chooses a comparer's default for its type as it is first asked for; asking for it here
            // makes it and does nothing else.
            if (
                method.DeclaringType is { } compared
                && IsComparer(compared)
                && constructed.Add(compared)
                && compared.GetProperty(nameof(Comparer<>.Default))?.GetValue(null) is { } chosen
            )
            {
                ReachAll(MethodsOf(chosen.GetType()).Where(each => each.IsVirtual && !each.IsAbstract));
            }

            Compile(method);
            Follow(method);
        }

        private void ReachAll(IEnumerable<MethodBase> methods)
        {
            foreach (var method in methods)
            {
                Reach(method);
            }
        }

        private void Compile(MethodBase method)
        {
            if (method.IsAbstract || method.DeclaringType?.IsSubclassOf(typeof(Delegate)) == true)
            {
                return;
            }

            try
            {
                // The runtime makes the entry of a method that is called only through an interface or a vtable when
                // it is first asked for, and until then preparing the method does nothing.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                Compiled++;
            }
            catch (Exception refused) when (refused is ArgumentException or PlatformNotSupportedException)
            {
                // A method that cannot be compiled alone, as one that takes a variable list of arguments.
            }
        }

        private static IEnumerable<MethodBase> Implementations(Type type) =>
            type.IsInterface || type.IsArray
                ? []
                : type.GetInterfaces()
                    .SelectMany(each => type.GetInterfaceMap(each).TargetMethods)
                    .Where(each => !each.IsAbstract);

        private static bool IsComparer(Type type) =>
            type.IsConstructedGenericType
            && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(EqualityComparer<>) || definition == typeof(Comparer<>));

        private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
        {
            try
            {
                return module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception unresolved)
                when (unresolved
                        is ArgumentException
                            or TypeLoadException
                            or MissingMemberException
                            or BadImageFormatException
                )
            {
                // A call into an assembly that is not there, or into a member that it no longer has.
                return null;
            }
        }

        // The runtime's code over reference types alone is shared, and compiled ahead with the runtime itself.
        private static bool IsTheRuntimesOverOwnValues(MethodBase method)
        {
            if (method.DeclaringType is not { } type || !IsTheRuntimes(type))
            {
                return false;
            }

            Type[] arguments =
            [
                .. type.GenericTypeArguments,
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ];
            return arguments.Any(argument => argument.IsValueType) && arguments.Any(IsOrHoldsOwn);
        }

        private static bool IsOrHoldsOwn(Type type) =>
            !IsTheRuntimes(type)
            || type.GenericTypeArguments.Any(IsOrHoldsOwn)
            || (type.HasElementType && IsOrHoldsOwn(type.GetElementType()!));

        private static bool IsTheRuntimes(Type type) =>
            type.Assembly == typeof(object).Assembly
            || type.Assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == true;
    }

    /// <summary>Reads a method's body, which is a run of instructions each followed by its operand.</summary>
    private static class Instructions
    {
        private static readonly OpCode[] OneByte = new OpCode[0x100];
        private static readonly OpCode[] TwoByte = new OpCode[0x100];

        static Instructions()
        {
            foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                var code = (OpCode)field.GetValue(null)!;
                var value = (ushort)code.Value;
                (value < 0x100 ? OneByte : TwoByte)[value & 0xFF] = code;
            }
        }

        /// <summary>The tokens of the methods that the body calls, constructs with or takes the address of.</summary>
        public static IEnumerable<int> MethodTokensIn(byte[] body)
        {
            for (var at = 0; at < body.Length; )
            {
                var code = body[at] == 0xFE && at + 1 < body.Length ? TwoByte[body[++at]] : OneByte[body[at]];
                at++;
                if (code.OperandType == OperandType.InlineMethod && at + 4 <= body.Length)
                {
                    yield return BitConverter.ToInt32(body, at);
                }

                at += code.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch when at + 4 <= body.Length => 4 + 4 * BitConverter.ToInt32(body, at),
                    _ => 4,
                };
            }
        }
    }
}
