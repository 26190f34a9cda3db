return Desktop.Launcher.Run(_ => { });
