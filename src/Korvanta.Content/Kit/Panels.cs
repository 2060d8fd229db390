using System.Runtime.CompilerServices;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The last step of a panel's layout: gives the panel its node and its way of opening.</summary>
public static class Panels
{
    extension<T>(T panel) where T : BasePanel
    {
        /// <summary>A dialog over a dim, whose close button calls <paramref name="close"/> or else just closes it.</summary>
        public T InDialog(string title, ISceneItem body, Action? close = null, [CallerArgumentExpression(nameof(close))] string source = "")
        {
            var closeButton = close is null ? CloseButton(panel.OnCloseClick) : CloseButton(close, source);
            return panel.AsPopup(Dialog(title, body).Containing(closeButton));
        }

        /// <summary>Fades in over <paramref name="dim"/>, or the usual one, while <paramref name="content"/> pops.</summary>
        public T AsPopup(ISceneItem content, ISceneItem? dim = null) =>
            panel.On(Layer(dim ?? Dim(), content)).Carrying(UIPanelTween.Fading(content.Node));

        /// <summary>Covers the screen, and comes and goes at once. Touches pass wherever nothing blocks them.</summary>
        public T AsScreen(params IEnumerable<ISceneItem> pieces) =>
            panel.On(Layer(pieces)).Carrying(new UIPanelTween { TweenEnabled = false, AlphaTweenEnabled = false });
    }
}
