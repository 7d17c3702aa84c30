/*
 * Makes writers that convert a track's Vector4 to the type of the member that a path names. For
 * finds the component by the path's first name, and Compile builds an expression from the
 * remaining names. The compiled action takes the component as an argument, so one serves all
 * components of the same type.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Gravenmoor.Engine.Animation;

/// <summary>Lets a track write a public member of a component, such as <c>Figure.material.glow</c>.</summary>
internal static class MemberSetter
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    /// <summary>
    /// Null records a path that can't be written: it is not compiled again, but For still reports
    /// it for each target.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, Vector4>?> Compiled = new();

    /// <summary>
    /// The member's type must match a key exactly, so an int or a double is refused. A flag is set
    /// while X is above 0.5.
    /// </summary>
    private static readonly Dictionary<Type, LambdaExpression> Conversions = new LambdaExpression[]
    {
        (Vector4 value) => value.X,
        (Vector4 value) => value.X > 0.5f,
        (Vector4 value) => new Vector2(value.X, value.Y),
        (Vector4 value) => value.AsVector3(),
        (Vector4 value) => new Color(value.X, value.Y, value.Z, value.W),
    }.ToDictionary(conversion => conversion.ReturnType);

    public static Action<Vector4>? For(SceneObject target, string path, Action<string> fault)
    {
        var names = path.Split('.');
        if (target.Components.FirstOrDefault(component => IsCalled(component.GetType(), names[0])) is { } holder
            && Compiled.GetOrAdd((holder.GetType(), path), _ => Compile(holder.GetType(), names[1..])) is { } set)
        {
            return value => set(holder, value);
        }

        fault($"a clip drives '{path}' of '{target.Name}', which has no such number, flag, vector or colour");
        return null;
    }

    private static bool IsCalled(Type? type, string name) =>
        type is not null && (type.Name == name || IsCalled(type.BaseType, name));

    private static Action<Component, Vector4>? Compile(Type type, string[] names)
    {
        var component = Expression.Parameter(typeof(Component));
        var value = Expression.Parameter(typeof(Vector4));
        Expression member = Expression.Convert(component, type);
        foreach (var name in names)
        {
            // A struct along the way is refused, because the write would reach only a copy of it.
            // A vector can thus be driven whole, but not its x alone.
            if (member.Type.IsValueType
                || member.Type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Visible)
                    is not [var found, ..])
            {
                return null;
            }

            member = Expression.MakeMemberAccess(member, found);
        }

        // A path that names only a component is still a Convert here, not a member, and gives
        // null. The setter walks the path anew at each write, so it follows an object that has
        // been replaced on the way.
        return member is MemberExpression { Member: FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true } }
            && Conversions.TryGetValue(member.Type, out var conversion)
            ? Expression.Lambda<Action<Component, Vector4>>(
                Expression.Assign(member, Expression.Invoke(conversion, value)), component, value).Compile()
            : null;
    }
}
