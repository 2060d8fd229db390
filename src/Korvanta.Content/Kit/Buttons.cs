using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Korvanta.Content;

/// <summary>Chainable steps for the kit's buttons.</summary>
public static partial class Buttons
{
    extension<T>(T button) where T : Button
    {
        /// <summary>The text on it, for the game to change.</summary>
        public Label Caption =>
            button.Node.Find<Label>(Search.All) ?? throw new InvalidOperationException($"{button.Node.Path} has no text.");

        /// <summary>Wires it up and, unless it has a name already, names it after the method that it calls.</summary>
        public T Calls(Action? action, [CallerArgumentExpression(nameof(action))] string source = "")
        {
            button.Clicked += action;
            return action is null || button.Node.Name.Length > 0 ? button : button.Named(CalledMethod().Match(source).Value);
        }

        /// <summary>Puts an icon before the caption.</summary>
        public T WithIcon(Image icon)
        {
            button.Node.Require<ButtonFace>().Prepend(icon);
            return button;
        }

        public T WithIcon(string sprite) => button.WithIcon(Kit.Icon(sprite));

        /// <summary>Puts a price after the caption.</summary>
        public T WithPrice(Image currency, Label figure)
        {
            button.Caption.Node.Parent!.Holding(Kit.Amount(currency, figure));
            return button;
        }
    }

    /// <summary>"Buy" in both <c>panel.Buy</c> and <c>() => panel.Buy(3)</c>.</summary>
    [GeneratedRegex(@"\w+(?=\(|$)")]
    private static partial Regex CalledMethod();
}
