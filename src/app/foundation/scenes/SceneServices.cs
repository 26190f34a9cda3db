using MenuSystem;

namespace Tessarin;

/// <summary>What the scene builders have in common.</summary>
public static class SceneServices
{
    extension(Scene scene)
    {
        public void AddLoader() => scene.Add(new SceneController(LoadingScreenController.AddTo(scene)));

        /// <summary>The loader, texts and settings; and sounds, when the scene names a table in "Sounds".</summary>
        public void AddServices(string? soundTable = null)
        {
            scene.Add(new LocalizationController());
            scene.Add(new SettingsController());
            scene.Add(new ScreenManager());
            scene.Add(new SystemAudioManager());
            if (soundTable != null)
                scene.Add(SoundManager.FromTable(soundTable));
            scene.AddLoader();
        }

        /// <summary>An object with a document that is no page, ready for its controller.</summary>
        public SceneObject AddDocument(string name, string? template, int layer, bool active = true)
        {
            var holder = scene.AddObject(name, active);
            holder.Add(new Document(template, layer));
            return holder;
        }

        public PopupController AddPopupRenderer() =>
            scene.AddDocument("Popup", "UI/Pages/popup", Layer.Popup, active: false).Add(new PopupController());

        public PopupPanel AddPopupPanel() =>
            scene.AddDocument("PopupPanel", template: null, Layer.UserForm).Add(new PopupPanel());
    }
}
