Console.WriteLine("Veldaro");
