// Quads of a canvas: SHAPE, PICTURE or GLYPH. See UiBrush for what the numbers mean.
VARYING vec4 vColor;
VARYING vec4 vPlace; // xy from the middle of the rectangle in canvas units, zw in the texture
flat VARYING vec4 vForm;
flat VARYING vec4 vEdge;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec4 aPlace;
layout(location = 3) in vec4 aForm;
layout(location = 4) in vec4 aEdge;
uniform mat4 uToClip;

void main() {
  vColor = aColor;
  vPlace = aPlace;
  vForm = aForm;
  vEdge = aEdge;
  gl_Position = uToClip * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;

// The share of a pixel that is covered, this far inside an edge.
float cover(float inside, float pixel) { return clamp(inside / pixel + 0.5, 0.0, 1.0); }

// What a radial fill leaves: the overlap or the union of two half planes through the middle.
float sweep(vec2 at, float pixel) {
  float start = cover(at.x, pixel), end = cover(dot(at, vEdge.zw), pixel);
  return vEdge.y >= 1.0 ? 1.0 : vEdge.y > 0.5 ? min(start + end, 1.0) : min(start, end);
}

void main() {
  vec2 at = vPlace.xy, across = dFdx(at), up = dFdy(at);
  float pixel = sqrt((dot(across, across) + dot(up, up)) * 0.5) + 1e-9;
#if defined GLYPH
  float inside = (textureLod(uPicture, vPlace.zw, 0.0).r - 0.5) * vForm.x + vForm.y;
  vec4 paint = vec4(cover(inside, pixel + vEdge.x));
#elif defined PICTURE
  vec4 paint = texture(uPicture, vPlace.zw, -0.5) * sweep(at, pixel);
#else
  vec2 corner = abs(at) - vForm.xy + vForm.z;
  float inside = vForm.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
  if (vForm.w > 0.0) inside = min(inside, vForm.w - inside);
  float share = cover(inside - vEdge.x * 0.5, pixel + vEdge.x);
  vec4 paint = vec4((vEdge.x > 0.0 ? smoothstep(0.0, 1.0, share) : share) * sweep(at, pixel));
#endif
  oColor = paint * vec4(vColor.rgb * vColor.a, vColor.a);
}
#endif
