Console.WriteLine("Mewlark 13");
