// Does not compile, on purpose.
void main() { nonsense(); }
