namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>Lets any image show a captain alive in place of its picture.</summary>
public static class CaptainPortraits
{
    extension(Image image)
    {
        public RenderTextureCaptain? Portrait => image.Node.GetBelow<RenderTextureCaptain>(includeInactive: true);

        /// <summary>Keeps the portrait in place if it already shows that captain in that costume.</summary>
        public RenderTextureCaptain ShowCaptain(
            CaptainSetting captain, CaptainCharacterSkin? costume = null, PortraitFraming framing = PortraitFraming.FullBody)
        {
            if (image.Portrait is { } shown && shown.Shows(captain, costume))
                return shown;
            image.HideCaptain();
            return RenderTextureCaptain.CreateFromUIImage(captain, image, costume, framing);
        }

        /// <summary>Brings the image's own picture back.</summary>
        public void HideCaptain()
        {
            image.Portrait?.Node.DestroyNow();
            image.Enabled = true;
        }
    }
}
