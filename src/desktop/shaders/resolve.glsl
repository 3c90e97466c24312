// One triangle over the whole target, smoothing the edges of a picture.
#ifdef VERTEX
void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
#elif SAMPLES > 1
uniform sampler2DMS uPicture;
out vec4 oColor;

void main() {
  vec4 sum = vec4(0.0);
  for (int i = 0; i < SAMPLES; i++) sum += texelFetch(uPicture, ivec2(gl_FragCoord.xy), i);
  oColor = sum / float(SAMPLES);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;

#define AT(offset) textureLod(uPicture, (gl_FragCoord.xy + (offset)) * texel, 0.0)
#define BRIGHTNESS(x, y) dot(AT(vec2(x, y)).rgb, vec3(0.3, 0.59, 0.11))

// The brightness at a pixel's four corners gives the way an edge runs. Blending that way hides its steps and keeps it sharp.
void main() {
  vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));
  float a = BRIGHTNESS(-0.5, -0.5), b = BRIGHTNESS(0.5, -0.5), c = BRIGHTNESS(-0.5, 0.5), d = BRIGHTNESS(0.5, 0.5);
  vec2 along = vec2(c + d - a - b, a + c - b - d);

  // The nearer an edge is to level or upright, the longer its steps.
  along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -5.0, 5.0) * 0.3 * AT(vec2(0.5, 0.5)).a;
  oColor = vec4((AT(along).rgb + AT(-along).rgb) * 0.5, 1.0);
}
#endif
