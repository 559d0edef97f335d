// Unlit, premultiplied pictures: decals, billboards and ribbons. They fade away into the fog.

#include Scene

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
out vec2 uv;
out vec4 color;

void main() {
  uv = vertexUv;
  color = vertexColor * (1.0 - fogAt(distance(eye, position)));
  gl_Position = viewProjection * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
in vec2 uv;
in vec4 color;
out vec4 result;

void main() {
  // A quad without a texture has a v of -1.
  result = mix(texture(picture, uv, -0.6), vec4(1.0), step(uv.y, -0.9)) * color;
}
#endif
