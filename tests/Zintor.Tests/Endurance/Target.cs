using System.Text.RegularExpressions;
using Pomvar;

namespace Zintor.Tests;

/// <summary>A control that the pointer can reach now. Its kind is shared by its like, such as the balls of a board.</summary>
internal sealed partial record Target(SceneObject Object, string Kind)
{
    public Vector2 Point => Object.WorldRect.Center;

    /// <summary>Every uncovered control with a handler of this type.</summary>
    public static List<Target> All<THandler>()
        where THandler : class =>
    [
        .. from each in Scene.Root.GetAllInChildren<THandler>().Cast<Component>().Select(handler => handler.Object).Distinct()
           where each.Get<Control>()?.Interactable != false && DisplayList.HitTest(each.WorldRect.Center)?.IsWithin(each) == true
           select new Target(each, KindOf(each)),
    ];

    private static string KindOf(SceneObject control)
    {
        var owner = control.GetInParent<Navigator>()?.GetType().Name;
        var caption = control.GetInChildren<Ostrell.Localization.LocalizeText>()?.Key;
        return Digits().Replace($"{owner}/{control.Parent?.Name}/{control.Name} {caption}", "");
    }

    [GeneratedRegex(@"\d")]
    private static partial Regex Digits();
}
