return Snugfit.Desktop.Launcher.Run(args, _ => { });
