// Meshes as the sun sees them: depth alone.

#define INSTANCED
#include Scene

#ifdef VERTEX
void main() {
  gl_Position = sunProjection * vec4(worldPosition(), 1.0);
}
#endif

#ifdef FRAGMENT
void main() {
}
#endif
