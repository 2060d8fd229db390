namespace Korvanta.Game;

/// <summary>Puts the atlas's sprites on the screen.</summary>
public static class AtlasImages
{
    extension(Image image)
    {
        /// <summary>Shows a sprite at its native size.</summary>
        public void ShowNative(string spriteName)
        {
            image.Sprite = AtlasManager.Instance.GetSprite(spriteName);
            image.SetNativeSize();
        }

        /// <summary>Shows a reward's icon at its native size.</summary>
        public void ShowNative(PropType kind) => image.ShowNative(PropTypeData.Instance.GetIconName(kind));

        /// <summary>Makes it the shadow of a picture beside it, as wide as that needs.</summary>
        /// <param name="drawnFor">The width of picture that the shadow's sprite fits as it is.</param>
        /// <param name="drop">How far it lies below the picture's centre, in picture heights.</param>
        public void CastUnder(Image picture, float drawnFor, float drop)
        {
            image.SetNativeSize();
            image.RectNode.Width *= picture.RectNode.Width / drawnFor;
            image.Node.LocalPosition = picture.Node.LocalPosition - Vector3.UnitY * picture.RectNode.Height * drop;
        }
    }
}
