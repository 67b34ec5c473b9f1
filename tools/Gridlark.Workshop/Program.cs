Console.WriteLine($"Gridlark {App.Version}");
