// Draws into a shadow map.
void main() {
#ifdef VERTEX
  vec3 position, normal;
  place(position, normal);
#endif
}
